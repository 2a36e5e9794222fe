namespace Quillocks.Core.Text;

/// <summary>Names of enemies. No screen shows them, so they are in English only.</summary>
public sealed class EnemyNameDB()
    : TextTable<EnemyNameDB.rowIds, EnemyNameDBRow>((id, cells) => new(id, cells), TextColumns.UpToPortuguese)
{
    public static EnemyNameDB Instance => NestedEnemyNameDB.instance;

    static class NestedEnemyNameDB
    {
        public static readonly EnemyNameDB instance = new();
    }

    public enum rowIds
    {
        Null = 0,
        Shotty = 1,
        Thumper = 2,
        FlyingSpaghettiMonster = 3,
    }
}

public sealed class EnemyNameDBRow(string id, params string[] cells) : TextRow(id, cells);
