/*
 * Lays out the window for one piece of equipment once and then refills the same labels, picture
 * and buttons for whatever item it is given. Build creates the tree and must run before Render,
 * which writes into the nodes that Build leaves in the fields. EquipmentInspector renders on
 * opening, after a purchase and shortly after gold or loot changes, so Render has to cope with
 * being called again for the same item. Only the price tiles are thrown away and made anew.
 */
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Heroes.Equipment;

/// <summary>The looks of an equipment inspector. Its buttons are named after <paramref name="subject"/>.</summary>
sealed class InspectorView(string menuId, string subject, Color color)
{
    const float BlinkSeconds = MathF.PI / 2;

    readonly Label title = Words("", TitleText), level = Words("", 56), powerName = Words("", SmallText).Tinted(Pale);
    readonly Label power = Words("", 84).Colored(Yellow), delta = Words("", 52).Colored(Green), description = Body("", 38);
    readonly Label selectText = Words("", ButtonText), maxed = Words(Caps(UIDB.RowIds.Maxed), 72).Colored(Yellow);
    readonly Picture image = Image(null, 290);
    readonly Row price = Row(14);
    /// <summary>
    /// Null until Build assigns them; Render dereferences them without a check.
    /// </summary>
    Button? upgrade, select;
    Node? requirements;

    // How "held/cost" reads when the player has enough, and when not.
    public string MetFormat { get; init; } = "{0}/{1}";
    public string LackingFormat { get; init; } = "<color=red>{0}</color>/{1}";

    public string MenuId => menuId;

    public static string Caps(UIDB.RowIds text) => text.Text().ToUpperInvariant();

    public Node Build(Action onUpgrade, Action onSelect, Action onClose) => Window(menuId, Tab(title, color), onClose,
        Row(30,
            new Node("Showcase", Image(Art.Fx.Rays, 440).Tinted(color).Spinning(16), image).Sized(340),
            Column(6, level.Sized(400, 70), powerName.Sized(400, 44),
                Row(16, power, delta.Looping(BlinkSeconds, (node, phase) => node.Alpha = 0.7f + 0.3f * Ease.Wave(phase))))),
        description,
        requirements = Well(Words(Caps(UIDB.RowIds.Requirements), 36), price).Named($"Requirements{subject}"),
        maxed,
        Row(40,
            select = TextButton($"Select{subject}", selectText, Blue, onSelect).Silent(),
            upgrade = TextButton($"Upgrade{subject}", Caps(UIDB.RowIds.Upgrade), Green, onUpgrade)));

    public void Render(IEquipment item)
    {
        (title.Text, level.Text, image.Source) = (item.Name, item.LevelText, item.Icon);
        (powerName.Text, power.Text) = (item.PowerName, TextFormat.Fill("{0}", item.Power));
        (description.Text, description.Active) = (item.Description, item.Description != "");
        // An equipped item keeps its select button, but disabled and with the other caption.
        selectText.Text = Caps(item.IsEquipped ? UIDB.RowIds.Selected : UIDB.RowIds.Select);
        (select!.Enabled, upgrade!.Enabled, delta.Active) = (!item.IsEquipped, item.CanUpgrade(), item.CanUpgrade());
        (requirements!.Active, maxed.Active) = (!item.IsMaxed, item.IsMaxed);
        // Cleared before the check for the last level, so that a maxed item does not keep the
        // tiles of the item shown before it.
        price.DestroyChildren();
        // Next power and price may be asked only below the last level, so the rest is skipped.
        // CanUpgrade above keeps the same rule by testing IsMaxed before it touches the price.
        if (item.IsMaxed)
        {
            return;
        }

        // The gain rather than the new total: going from 40 to 46 reads "+6".
        delta.Text = TextFormat.Fill("+{0}", item.NextPower - item.Power);
        // Parts that cost nothing or name Loot.None are not due and get no tile.
        price.AddAll(item.Price.Where(part => part.IsDue).Select(InitializeRenderer));
    }

    /// <summary>
    /// One part of the price: its icon over what is held and what it costs, the first in red while it falls short, and
    /// ticked once enough is held, so that "2,155/45" reads as plenty.
    /// </summary>
    public Node InitializeRenderer(Requirement part)
    {
        // With the default formats, 30 held against a cost of 45 gives "<color=red>30</color>/45",
        // and 45 held gives "45/45".
        string amount = part.HeldAgainstCost(MetFormat, LackingFormat);
        var icon = Image(part.Icon, 110)
            .Holding(part.IsMet ? Image(Art.Icons.Check, 52).Tinted(Green).Named("Enough").Pin(Align.TopRight, 10, -6) : null);
        // A part without a kind is coins, and its amount gets the wider label.
        return Column(0, icon, Words(amount, 36).Sized(part.Kind is null ? 230 : 160, 50));
    }

    public void Celebrate()
    {
        image.Punch();
        // The flash starts full and is gone after half a second.
        image.Animate(0.5f, t => image.Flash = 1 - t);
        World.Current.Screen.Ripple(image.ScreenPosition);
    }
}
