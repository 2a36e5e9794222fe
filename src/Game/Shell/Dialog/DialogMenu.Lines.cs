using Quillocks.Core.Actions;
using Quillocks.Engine;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Shell.Dialog.Cards;
using Quillocks.Game.Shell.Dialog.Scripts;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Shell.Dialog;

// The interpreter: runs lines until one of them waits, and goes on when the wait is over.
sealed partial class DialogMenu
{
    /// <summary>More lines than this without a wait are a loop of jumps.</summary>
    const int MostLinesAtOnce = 1000;

    PlayerAction playerAction1, playerAction2;

    /// <summary>Where the lesson led when the pointer went down there; empty for a press anywhere else.</summary>
    Rect pressedWherePointed;

    /// <summary>Whether a screen has opened since the pointer went down where the lesson led.</summary>
    bool openedSincePressed;

    /// <summary>The hub's page in view when the pointer went down where the lesson led.</summary>
    int? pageWherePressed;

    public bool IsDelaying { get; private set; }

    public override bool Awaits(PlayerAction act) =>
        Waiting == DialogWait.Action && act != PlayerAction.None && (act == playerAction1 || act == playerAction2);

    /// <summary>A tap: it finishes the typing, or else goes on if the script waits for no more than a tap.</summary>
    public void NextResponse()
    {
        if (RefusesInput())
            return;
        if (screen.Newest?.Get<TextRenderer>() is { RenderEnded: false })
            OnPlayerAction.Raise();
        else if (Waiting == DialogWait.Tap)
            Resume(1);
    }

    /// <summary>
    /// A tap on the button under the hand, or in a lesson's frame around a button, has reached that button, which has done its
    /// part by now; the tap moves the dialog on as well, so that the player never taps twice for one thing. Where the button
    /// opened a screen over the one the lesson speaks of, the lesson has led the player away and ends there: its next lines
    /// would show over a screen they are not about.
    /// </summary>
    protected override void Update()
    {
        var (input, pointed) = (World.Input, screen.SpotlightMask);
        if (input.Touch == TouchPhase.Began)
            (pressedWherePointed, openedSincePressed, pageWherePressed) =
                (pointed.LeadsAt(input.Pointer) ? pointed.Leading : default, false, ScrollSwipeManager.InstanceOrNull?.GetCurrentPanel());
        else if (input.Touch == TouchPhase.Ended && pressedWherePointed is { IsEmpty: false } area)
        {
            pressedWherePointed = default;
            if (area.Contains(input.Pointer) && Waiting == DialogWait.Tap && !IsDelaying)
            {
                OnPlayerAction.Raise();
                if (openedSincePressed || ScrollSwipeManager.InstanceOrNull?.GetCurrentPanel() != pageWherePressed)
                    EndDialog();
                else
                    Resume(1);
            }
        }
    }

    public void FirstResponse() => Answer(1);

    public void SecondResponse() => Answer(2);

    void Answer(int step)
    {
        if (RefusesInput() || Waiting != DialogWait.Answer)
            return;
        OnPlayerAction.Raise();
        Resume(step);
    }

    bool RefusesInput()
    {
        if (IsDelaying)
            Log.Info("Interaction denied due to delay sequence");
        return IsDelaying;
    }

    void CheckPlayerAction(PlayerAction act, string[]? param)
    {
        if (Awaits(act))
            Resume(act == playerAction1 ? 1 : 2);
    }

    void Resume(int step)
    {
        curEventIndex += step;
        PlaySequence();
    }

    void PlaySequence() => Reading(() =>
    {
        Waiting = DialogWait.Nothing;
        screen.HideAllOptions();
        for (int count = 0; DialogState == DialogState.Active && Waiting == DialogWait.Nothing; count++)
        {
            if (curEventIndex >= sequenceLines.Count || count == MostLinesAtOnce)
                throw new FormatException("the sequence does not end");
            int step = Play(DialogLine.Parse(sequenceLines[curEventIndex]));
            curEventIndex += Waiting == DialogWait.Nothing ? step : 0;
        }

        screen.ShowWait(Waiting);
    });

    /// <summary>Gives the number of lines to move on, unless the line waits.</summary>
    int Play(DialogLine line)
    {
        switch (line)
        {
            case DialogLine.Command command:
                Log.Info("Command " + command.Name);
                (Bind(command.Name, command.Value) ?? (menu => menu.StopAtUnreadable()))(this);
                break;
            case DialogLine.Control { Ends: true }:
                EndDialog();
                break;
            case DialogLine.Control { Cancels: true }:
                CancelDialog();
                break;
            case DialogLine.Control:
                Log.Info("Cannot read " + sequenceLines[curEventIndex]);
                StopAtUnreadable();
                break;
            case DialogLine.Answers answers:
                screen.ShowTwoOptions(answers.First, answers.Second);
                Waiting = DialogWait.Answer;
                break;
            case DialogLine.Jump jump:
                GetSequence(jump.Target);
                return 0;
            case DialogLine.ActionWait wait:
                (playerAction1, playerAction2, Waiting) = (wait.First, wait.Second, DialogWait.Action);
                break;
            case DialogLine.Condition condition:
                return DialogConditions.Bind(condition)() ? 1 : 2;
            case DialogLine.ItemChange(var grants, var item, var amount):
                item.Add(grants ? amount : -amount);
                Show(NoticeRenderer.Render(grants, item.Icon(), amount, item.Name()), goesOn: false);
                break;
            case DialogLine.Statement statement:
                Show(StatementRenderer.Render(statement.Content), statement.GoesOn);
                break;
            case DialogLine.Speech speech when dialogStyles.TryGetValue(speech.Style, out var style):
                Show(DialogRenderer.Render(speech.Content, style, IsTutorial), speech.GoesOn);
                break;
            case DialogLine.Speech speech:
                throw new FormatException($"there is no style {speech.Style}");
        }

        return 1;
    }

    void Show(Node card, bool goesOn)
    {
        screen.LayoutDialogInstance(card);
        if (!goesOn)
            WaitForTap();
    }

    void WaitForTap()
    {
        Waiting = DialogWait.Tap;
        screen.ShowOneOption();
    }

    /// <summary>The next tap passes over the line, if there is anything to tap.</summary>
    void StopAtUnreadable()
    {
        if (screen.Newest is null)
            throw new FormatException("the line cannot be read");
        WaitForTap();
    }
}
