/*
 * Asks the player to confirm or cancel one store purchase and passes the choice to a callback.
 * InAppStore calls Ask, which fills the labels and shows the sheet; either button leads to Answer,
 * which hides it and reports back. One node is reused for every question, so only one can be open
 * at a time.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Services.Store;

/// <summary>The store's own question, over the busy screen: the product, its price, and that no money is charged.</summary>
sealed class StoreSheet : Node
{
    /// <summary>
    /// These start empty because Ask writes their content each time, in the language then in use.
    /// </summary>
    readonly Label heading = Ui.Words("", Theme.TitleText), title = Ui.Words("", 52), price = Ui.Words("", 72);
    readonly Label notice = Ui.Body("", 38), cancel = Ui.Words("", Theme.ButtonText), confirm = Ui.Words("", Theme.ButtonText);
    readonly Picture picture = Ui.Image(null, 260);
    readonly Node panel;
    Action<bool>? onAnswer;

    StoreSheet() : base("StoreSheet")
    {
        panel = Ui.Column(36,
            Ui.Face(Theme.Navy, 48),
            Ui.Row(30, picture, Ui.Column(10, title.Sized(560, 130), price.Colored(Theme.Yellow))),
            Ui.Well(notice),
            Ui.Row(50,
                Ui.TextButton("StoreCancel", cancel, Theme.Red, () => Answer(false)).Sounding(UiSounds.Back).OnBackKey(),
                Ui.TextButton("StoreConfirm", confirm, Theme.Green, () => Answer(true))),
            Ui.Tab(heading, Theme.Teal).Pin(Align.Top)).Sized(1000, 0).Padded(new Insets(50, 100, 50, 70));
        this.Fill().Inactive().AddAll(Ui.Shade(), panel);
    }

    public static Node Build() => new Node("Store", new StoreSheet().As(out var sheet)).Fill().With(new InAppStore(sheet));

    /// <summary>
    /// The answer callback replaces any earlier one, which would then never be called; InAppStore
    /// avoids this by refusing a purchase while one is pending. An unknown price shows as empty
    /// text.
    /// </summary>
    public void Ask(IAPButton product, Action<bool> answer)
    {
        (picture.Source, title.Text, price.Text) = (product.Picture, product.Title, product.Price ?? "");
        (heading.Text, notice.Text) = (OwnText.Of(OwnKeys.Store.Title), OwnText.Of(OwnKeys.Store.NoMoneyCharged));
        (cancel.Text, confirm.Text) = (OwnText.Of(OwnKeys.Store.Cancel), UIDB.RowIds.Confirm.Text().ToUpperInvariant());
        (onAnswer, Active) = (answer, true);
        panel.PopIn();
    }

    void Answer(bool confirmed)
    {
        // The callback is copied and cleared before it runs, so a second press finds null and
        // reports nothing, and a callback that asks again does not have its new question wiped.
        var answer = onAnswer;
        (onAnswer, Active) = (null, false);
        answer?.Invoke(confirmed);
    }
}
