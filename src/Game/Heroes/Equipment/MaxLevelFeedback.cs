/*
 * Shows a full-screen celebration with the picture and name of a maxed item. Build makes the menu
 * once and hands its empty picture and label to the manager; Show fills those two and opens the
 * menu, which the continue button closes.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Heroes.Equipment;

/// <summary>Celebrates a piece of equipment that has reached its last level.</summary>
sealed class MaxLevelFeedback(Picture image, Label name) : Manager<MaxLevelFeedback>
{
    /// <summary>
    /// The out variables are set while the menu's arguments are evaluated, so both exist by the
    /// time With attaches the manager.
    /// </summary>
    public static Node Build() => Menu(MenuIds.TechMaxLevelFeedback,
            Shade(), Shade(),
            Image(Art.Fx.Rays, 1300).Tinted(Yellow).At(0, -120).Spinning(12),
            Column(40,
                Words(InspectorView.Caps(UIDB.RowIds.Maxed), 130).Colored(Yellow).Sized(960, 170),
                Image(null, 480).Pulsing().As(out var image),
                Words("", TitleText).Sized(900, 90).As(out var name),
                Words(UIDB.RowIds.TechBonus.Text()).Sized(900, 120),
                TextButton("MaxLevelContinue", InspectorView.Caps(UIDB.RowIds.Continue), Green,
                    () => MenuButton.HideMenu(MenuIds.TechMaxLevelFeedback)).OnBackKey()))
        .With(new MaxLevelFeedback(image, name));

    public void Show(IEquipment item)
    {
        (image.Source, name.Text) = (item.Icon, item.Name);
        // Opened only after the picture and name are set, so the previous item does not show.
        MenuButton.ShowMenu(MenuIds.TechMaxLevelFeedback);
    }
}
