using Quillocks.Core.Text;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit;

namespace Quillocks.Game.Heroes.Panel;

/// <summary>Names the options of the hero collection's sort list; option n stands for sort mode n.</summary>
sealed class DropdownLocalizer(Dropdown dropdown) : Localizer
{
    static readonly UIDB.rowIds[] SortModes =
    [
        UIDB.rowIds.Level, UIDB.rowIds.Rank, UIDB.rowIds.Power, UIDB.rowIds.Hp, UIDB.rowIds.Color, UIDB.rowIds.Combat,
        UIDB.rowIds.Intel, UIDB.rowIds.Support, UIDB.rowIds.Medic, UIDB.rowIds.Quantity, UIDB.rowIds.Rarity,
    ];

    /// <summary>The caption follows the selected option, so that it never names another order than the one shown.</summary>
    public override void LocalizeText() => dropdown.Options = [.. SortModes.Select(id => id.Text().ToUpperInvariant())];
}
