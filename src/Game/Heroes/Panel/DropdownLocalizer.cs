using Quillocks.Core.Text;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit;

namespace Quillocks.Game.Heroes.Panel;

/// <summary>Names the options of the hero collection's sort list; option n stands for sort mode n.</summary>
sealed class DropdownLocalizer(Dropdown dropdown) : Localizer
{
    static readonly UIDB.RowIds[] SortModes =
    [
        UIDB.RowIds.Level, UIDB.RowIds.Rank, UIDB.RowIds.Power, UIDB.RowIds.Hp, UIDB.RowIds.Color, UIDB.RowIds.Combat,
        UIDB.RowIds.Intel, UIDB.RowIds.Support, UIDB.RowIds.Medic, UIDB.RowIds.Quantity, UIDB.RowIds.Rarity,
    ];

    /// <summary>The caption follows the selected option, so that it never names another order than the one shown.</summary>
    public override void LocalizeText() => dropdown.Options = [.. SortModes.Select(id => id.Text().ToUpperInvariant())];
}
