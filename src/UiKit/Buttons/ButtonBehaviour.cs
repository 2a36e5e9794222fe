using Quillocks.Core.Actions;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.UiKit.Sound;

namespace Quillocks.UiKit.Buttons;

/// <summary>
/// What every button does besides its own job: it sounds, reports a player action, and shows a notice badge that is remembered
/// under its node's name. A subclass that overrides <see cref="OnActivate"/> calls this one.
/// </summary>
class ButtonBehaviour : Component, IClickHandler, IHoverHandler
{
    /// <summary>When off, a click still gets through but sounds like an error.</summary>
    public bool IsInteractable { get; set; } = true;

    public bool PlayButtonSound { get; set; } = true;
    public string HoverSFX { get; set; } = "";
    public string ConfirmSFX { get; set; } = UiSounds.Confirm;
    public string ErrorSFX { get; set; } = UiSounds.Error;

    /// <summary>Reported on every click.</summary>
    public PlayerAction PlayerAction { get; set; }

    /// <summary>Lights the badge.</summary>
    public PlayerAction NoticeEvent { get; set; }

    /// <summary>Clears the badge.</summary>
    public PlayerAction NoticeDeactivationEvent { get; set; }

    public Node? NoticeBadge { get; set; }
    public Node? ButtonFlash { get; set; }

    protected Node Button => Node;

    string NoticeKey => $"{Node.Name}Notice";

    public virtual void OnPointerEnter(PointerEvent eventData) => PlayHoverSFX();

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (!Button.Interactable)
            return;
        PlayConfirmSFX();
        PlayerAction.Report();
    }

    public void PlayHoverSFX() => Play(HoverSFX);

    public void PlayConfirmSFX() => Play(ErrorSFX != "" && !(IsInteractable && Button.IsInteractable) ? ErrorSFX : ConfirmSFX);

    public void EnableNotice()
    {
        ButtonFlash?.Active = true;
        NoticeBadge?.Active = true;
    }

    public void DisableNotice()
    {
        ButtonFlash?.Active = false;
        if (NoticeBadge is null)
            return;
        Preferences.SetInt(NoticeKey, 0);
        NoticeBadge.Active = false;
    }

    public void OnNoticeEvent(PlayerAction action, string[]? param)
    {
        if (action == PlayerAction.None || NoticeBadge is null)
            return;
        if (action == NoticeEvent)
        {
            Preferences.SetInt(NoticeKey, 1);
            EnableNotice();
        }
        else if (action == NoticeDeactivationEvent)
        {
            DisableNotice();
        }
    }

    protected override void OnActivate()
    {
        bool hasNotice = NoticeEvent != PlayerAction.None || NoticeDeactivationEvent != PlayerAction.None;
        if (hasNotice)
            Listen(PlayerActionTracker.OnPlayerAction, OnNoticeEvent);
        if (hasNotice && Preferences.GetInt(NoticeKey) == 1)
            EnableNotice();
        else
            DisableNotice();
    }

    void Play(string sound)
    {
        if (PlayButtonSound && sound != "")
            AudioManager.Play(sound);
    }
}
