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
    public required Node[] groups { get; init; }
    public required Node optionsPanel { get; init; }
    public required Node dimmedInteractionPanel { get; init; }
    public required Node clearInteractionPanel { get; init; }
    public required Spotlight spotlightMask { get; init; }
    public required Node singleOption { get; init; }
    public required Node doubleOption { get; init; }
    public required Label firstResponseLabel { get; init; }
    public required Label secondResponseLabel { get; init; }
    public required Node fadeImage { get; init; }
    public required Node interstitialGroup { get; init; }
    public required Picture interstitialImage { get; init; }

    public DialogLayout dialogLayout { get; private set; } = DialogLayout.Hidden;
    public DialogInteractionMode interactionMode { get; private set; } = DialogInteractionMode.Dimmed;

    public Node? Newest => loadedDialogRenderers.LastOrDefault();

    public void Reset(DialogInteractionMode mode)
    {
        SetLayout(DialogLayout.Hidden);
        SetInteractionMode(mode);
        DeleteAllLoadedDialogs();
        HideAllOptions();
        spotlightMask.Light(null, 1);
        DisableMaskTag();
        fadeImage.Alpha = 0;
    }

    public void SetLayout(DialogLayout layout)
    {
        dialogLayout = layout;
        foreach (var (index, group) in groups.Index())
            group.Visible = index == (int)layout;
        if (layout != DialogLayout.Threaded)
            return;
        interactionMode = DialogInteractionMode.Panel;
        DeleteAllLoadedDialogs();
    }

    /// <summary>A line that comes while the layout is hidden shows at the bottom: unseen, it could not be answered.</summary>
    public void LayoutDialogInstance(Node card)
    {
        if (dialogLayout == DialogLayout.Hidden)
            SetLayout(DialogLayout.Bottom);
        KeepOffTheSpotlight(card.Size.Y);
        KeepNewest(dialogLayout == DialogLayout.Threaded ? LongestThread - 1 : 0);
        loadedDialogRenderers.Add(groups[(int)dialogLayout].Add(card));
        card.PopIn(0.2f);
    }

    public void DeleteAllLoadedDialogs() => KeepNewest(0);

    /// <summary>
    /// A card at the top or the bottom goes to the other end when it would lie over what the spotlight lights, which shifts
    /// with what a screen holds, such as a shop with or without its special offer.
    /// </summary>
    void KeepOffTheSpotlight(float cardHeight)
    {
        if (dialogLayout is not (DialogLayout.Top or DialogLayout.Bottom) || !spotlightMask.Active
            || spotlightMask.Hole is not { IsEmpty: false } lit)
            return;
        var other = dialogLayout == DialogLayout.Top ? DialogLayout.Bottom : DialogLayout.Top;
        if (!Band(dialogLayout).Intersect(lit).IsEmpty && Band(other).Intersect(lit).IsEmpty)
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
        interactionMode = mode;
        optionsPanel.Active = mode == DialogInteractionMode.Panel;
        dimmedInteractionPanel.Active = mode == DialogInteractionMode.Dimmed;
        clearInteractionPanel.Active = mode is DialogInteractionMode.Clear or DialogInteractionMode.MaskScreen;
        spotlightMask.Active = mode is DialogInteractionMode.MaskSpot or DialogInteractionMode.MaskScreen;
    }

    public void ShowOneOption()
    {
        SetInteractionMode(interactionMode);
        if (dialogLayout == DialogLayout.Threaded)
            (optionsPanel.Active, singleOption.Active, doubleOption.Active) = (true, true, false);
    }

    public void ShowTwoOptions(string first, string second)
    {
        if (dialogLayout != DialogLayout.Threaded)
        {
            SetLayout(DialogLayout.Threaded);
            SetInteractionMode(DialogInteractionMode.Panel);
        }

        // Answers are buttons, and read like every other button: in capitals.
        (firstResponseLabel.Text, secondResponseLabel.Text) = (first.ToUpperInvariant(), second.ToUpperInvariant());
        (singleOption.Active, doubleOption.Active) = (false, true);
    }

    public void HideAllOptions() => (singleOption.Active, doubleOption.Active) = (false, false);

    /// <summary>A card invites a tap only when one is wanted, and lets clicks pass while the player has to act.</summary>
    public void ShowWait(DialogWait wait)
    {
        foreach (var card in loadedDialogRenderers)
        {
            card.PassThrough = wait == DialogWait.Action;
            card.Get<TapHint>()?.Show(wait == DialogWait.Tap && dialogLayout != DialogLayout.Threaded);
        }
    }

    public void SetupSpotlight(string spotlightObjectName, string interactionType, bool isCombatSpotlight)
    {
        var target = World.Current.Root.Subtree().FirstOrDefault(node => node.Name == spotlightObjectName && node.IsShown);
        useCombatSpotlight = isCombatSpotlight;
        SetInteractionMode(interactionType == "Screen" ? DialogInteractionMode.MaskScreen : DialogInteractionMode.MaskSpot);
        if (isCombatSpotlight)
            spotlightMask.Light(target, CombatSpotlightFactor, CombatSpotlightMargin);
        else
            spotlightMask.Light(target, MenuSpotlightFactor, MenuSpotlightMargin, leads: target is IClickHandler);
        if (target is not null && !isCombatSpotlight)
            EnableMaskTag();
        else
            DisableMaskTag();
        if (target is null)
            Log.Error($"{spotlightObjectName} does not exist");
    }

    public void EnableMaskTag() => spotlightMask.ShowTag(true);

    public void DisableMaskTag() => spotlightMask.ShowTag(false);

    public void ShowEventIntro(string eventName) => ShowInterstitial($"EventVignettes/{eventName} Intro");

    public void ShowEventOutro(string eventName) => ShowInterstitial($"EventVignettes/{eventName} Outro");

    public void DismissInterstitial()
    {
        interstitialGroup.Active = false;
        PlayerAction.OnEventInterstitialDismissed.Report();
    }

    void ShowInterstitial(string picture)
    {
        SetInteractionMode(DialogInteractionMode.Free);
        SetLayout(DialogLayout.Hidden);
        interstitialImage.Source = World.Current.Content.HasPicture(picture) ? picture : null;
        interstitialGroup.Active = true;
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
