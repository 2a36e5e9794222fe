using Quillocks.Core.Actions;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Shell.Dialog.Cards;
using Quillocks.UiKit;

namespace Quillocks.Game.Shell.Dialog;

/// <summary>What a dialog shows: where its cards go, its buttons, and the panels between it and the game.</summary>
sealed class DialogScreen
{
    const float MenuSpotlightFactor = 1.2f, CombatSpotlightFactor = 1.5f;

    /// <summary>
    /// How far at most a spotlight's frame stands off its target, in interface units, so that it draws through none of the
    /// labels around it, such as the team's health above the supers.
    /// </summary>
    const float MenuSpotlightMargin = 20, CombatSpotlightMargin = 14;

    /// <summary>How far the top and bottom layouts' cards stand off the screen's edges.</summary>
    public const float TopMargin = 10, BottomMargin = 250;

    /// <summary>What a card reaches beyond its own size: the name tag above, the tap hint below.</summary>
    const float CardOverhang = 60;

    /// <summary>A thread drops its oldest cards beyond this many, which have left the screen by then.</summary>
    const int LongestThread = 8;

    readonly List<Node> loadedDialogRenderers = [];
    bool useCombatSpotlight;

    /// <summary>By <see cref="DialogLayout"/>.</summary>
    public required Node[] Groups { get; init; }
    public required Node OptionsPanel { get; init; }
    public required Node DimmedInteractionPanel { get; init; }
    public required Node ClearInteractionPanel { get; init; }
    public required Spotlight SpotlightMask { get; init; }
    public required Node SingleOption { get; init; }
    public required Node DoubleOption { get; init; }
    public required Label FirstResponseLabel { get; init; }
    public required Label SecondResponseLabel { get; init; }
    public required Node FadeImage { get; init; }
    public required Node InterstitialGroup { get; init; }
    public required Picture InterstitialImage { get; init; }

    public DialogLayout DialogLayout { get; private set; } = DialogLayout.Hidden;
    public DialogInteractionMode InteractionMode { get; private set; } = DialogInteractionMode.Dimmed;

    public Node? Newest => loadedDialogRenderers.LastOrDefault();

    public void Reset(DialogInteractionMode mode)
    {
        SetLayout(DialogLayout.Hidden);
        SetInteractionMode(mode);
        DeleteAllLoadedDialogs();
        HideAllOptions();
        SpotlightMask.Light(null, 1);
        DisableMaskTag();
        FadeImage.Alpha = 0;
    }

    public void SetLayout(DialogLayout layout)
    {
        DialogLayout = layout;
        foreach (var (index, group) in Groups.Index())
            group.Visible = index == (int)layout;
        if (layout != DialogLayout.Threaded)
            return;
        InteractionMode = DialogInteractionMode.Panel;
        DeleteAllLoadedDialogs();
    }

    /// <summary>A line that comes while the layout is hidden shows at the bottom: unseen, it could not be answered.</summary>
    public void LayoutDialogInstance(Node card)
    {
        if (DialogLayout == DialogLayout.Hidden)
            SetLayout(DialogLayout.Bottom);
        KeepOffTheSpotlight(card.Size.Y);
        KeepNewest(DialogLayout == DialogLayout.Threaded ? LongestThread - 1 : 0);
        loadedDialogRenderers.Add(Groups[(int)DialogLayout].Add(card));
        card.PopIn(0.2f);
    }

    public void DeleteAllLoadedDialogs() => KeepNewest(0);

    /// <summary>
    /// A card at the top or the bottom goes to the other end when it would lie over what the spotlight lights, which shifts
    /// with what a screen holds, such as a shop with or without its special offer.
    /// </summary>
    void KeepOffTheSpotlight(float cardHeight)
    {
        if (DialogLayout is not (DialogLayout.Top or DialogLayout.Bottom) || !SpotlightMask.Active
            || SpotlightMask.Hole is not { IsEmpty: false } lit)
            return;
        var other = DialogLayout == DialogLayout.Top ? DialogLayout.Bottom : DialogLayout.Top;
        if (!Band(DialogLayout).Intersect(lit).IsEmpty && Band(other).Intersect(lit).IsEmpty)
            SetLayout(other);

        Rect Band(DialogLayout layout)
        {
            float height = cardHeight + 2 * CardOverhang;
            float top = layout == DialogLayout.Top
                ? TopMargin - CardOverhang
                : World.ScreenSize.Y - BottomMargin - cardHeight - CardOverhang;
            return new Rect(0, top, World.ScreenSize.X, height);
        }
    }

    public void SetInteractionMode(DialogInteractionMode mode)
    {
        InteractionMode = mode;
        OptionsPanel.Active = mode == DialogInteractionMode.Panel;
        DimmedInteractionPanel.Active = mode == DialogInteractionMode.Dimmed;
        ClearInteractionPanel.Active = mode is DialogInteractionMode.Clear or DialogInteractionMode.MaskScreen;
        SpotlightMask.Active = mode is DialogInteractionMode.MaskSpot or DialogInteractionMode.MaskScreen;
    }

    public void ShowOneOption()
    {
        SetInteractionMode(InteractionMode);
        if (DialogLayout == DialogLayout.Threaded)
            (OptionsPanel.Active, SingleOption.Active, DoubleOption.Active) = (true, true, false);
    }

    public void ShowTwoOptions(string first, string second)
    {
        if (DialogLayout != DialogLayout.Threaded)
        {
            SetLayout(DialogLayout.Threaded);
            SetInteractionMode(DialogInteractionMode.Panel);
        }

        // Answers are buttons, and read like every other button: in capitals.
        (FirstResponseLabel.Text, SecondResponseLabel.Text) = (first.ToUpperInvariant(), second.ToUpperInvariant());
        (SingleOption.Active, DoubleOption.Active) = (false, true);
    }

    public void HideAllOptions() => (SingleOption.Active, DoubleOption.Active) = (false, false);

    /// <summary>A card invites a tap only when one is wanted, and lets clicks pass while the player has to act.</summary>
    public void ShowWait(DialogWait wait)
    {
        foreach (var card in loadedDialogRenderers)
        {
            card.PassThrough = wait == DialogWait.Action;
            card.Get<TapHint>()?.Show(wait == DialogWait.Tap && DialogLayout != DialogLayout.Threaded);
        }
    }

    public void SetupSpotlight(string spotlightObjectName, string interactionType, bool isCombatSpotlight)
    {
        var target = World.Current.Root.Subtree().FirstOrDefault(node => node.Name == spotlightObjectName && node.IsShown);
        useCombatSpotlight = isCombatSpotlight;
        SetInteractionMode(interactionType == "Screen" ? DialogInteractionMode.MaskScreen : DialogInteractionMode.MaskSpot);
        if (isCombatSpotlight)
            SpotlightMask.Light(target, CombatSpotlightFactor, CombatSpotlightMargin);
        else
            SpotlightMask.Light(target, MenuSpotlightFactor, MenuSpotlightMargin, leads: target is IClickHandler);
        if (target is not null && !isCombatSpotlight)
            EnableMaskTag();
        else
            DisableMaskTag();
        if (target is null)
            Log.Error($"{spotlightObjectName} does not exist");
    }

    public void EnableMaskTag() => SpotlightMask.ShowTag(true);

    public void DisableMaskTag() => SpotlightMask.ShowTag(false);

    public void ShowEventIntro(string eventName) => ShowInterstitial($"EventVignettes/{eventName} Intro");

    public void ShowEventOutro(string eventName) => ShowInterstitial($"EventVignettes/{eventName} Outro");

    public void DismissInterstitial()
    {
        InterstitialGroup.Active = false;
        PlayerAction.OnEventInterstitialDismissed.Report();
    }

    void ShowInterstitial(string picture)
    {
        SetInteractionMode(DialogInteractionMode.Free);
        SetLayout(DialogLayout.Hidden);
        InterstitialImage.Source = World.Current.Content.HasPicture(picture) ? picture : null;
        InterstitialGroup.Active = true;
    }

    void KeepNewest(int count)
    {
        while (loadedDialogRenderers.Count > count)
        {
            loadedDialogRenderers[0].Destroy();
            loadedDialogRenderers.RemoveAt(0);
        }
    }
}
