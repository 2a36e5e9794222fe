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
    public bool isInteractable { get; set; } = true;

    public bool playButtonSound { get; set; } = true;
    public string hoverSFX { get; set; } = "";
    public string confirmSFX { get; set; } = UiSounds.Confirm;
    public string errorSFX { get; set; } = UiSounds.Error;

    /// <summary>Reported on every click.</summary>
    public PlayerAction playerAction { get; set; }

    /// <summary>Lights the badge.</summary>
    public PlayerAction noticeEvent { get; set; }

    /// <summary>Clears the badge.</summary>
    public PlayerAction noticeDeactivationEvent { get; set; }

    public Node? noticeBadge { get; set; }
    public Node? buttonFlash { get; set; }

    protected Node button => Node;

    string NoticeKey => $"{Node.Name}Notice";

    public virtual void OnPointerEnter(PointerEvent eventData) => PlayHoverSFX();

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (!button.Interactable)
            return;
        PlayConfirmSFX();
        playerAction.Report();
    }

    public void PlayHoverSFX() => Play(hoverSFX);

    public void PlayConfirmSFX() => Play(errorSFX != "" && !(isInteractable && button.IsInteractable) ? errorSFX : confirmSFX);

    public void EnableNotice()
    {
        buttonFlash?.Active = true;
        noticeBadge?.Active = true;
    }

    public void DisableNotice()
    {
        buttonFlash?.Active = false;
        if (noticeBadge is null)
            return;
        Preferences.SetInt(NoticeKey, 0);
        noticeBadge.Active = false;
    }

    public void OnNoticeEvent(PlayerAction action, string[]? param)
    {
        if (action == PlayerAction.None || noticeBadge is null)
            return;
        if (action == noticeEvent)
        {
            Preferences.SetInt(NoticeKey, 1);
            EnableNotice();
        }
        else if (action == noticeDeactivationEvent)
        {
            DisableNotice();
        }
    }

    protected override void OnActivate()
    {
        bool hasNotice = noticeEvent != PlayerAction.None || noticeDeactivationEvent != PlayerAction.None;
        if (hasNotice)
            Listen(PlayerActionTracker.OnPlayerAction, OnNoticeEvent);
        if (hasNotice && Preferences.GetInt(NoticeKey) == 1)
            EnableNotice();
        else
            DisableNotice();
    }

    void Play(string sound)
    {
        if (playButtonSound && sound != "")
            AudioManager.Play(sound);
    }
}
