using Quillocks.Core;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Typography;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit.Menus;

namespace Quillocks.Playtest.Driving;

// What a player can see and do. A target is a shown label's text in any letter case, or a node's name.
sealed partial class GameDriver
{
    const float SettleSeconds = 0.4f;
    const int DragSteps = 12, FramesBetweenLooks = 4;

    static readonly Rect screen = new(Vector2.Zero, World.ScreenSize);

    public IEnumerable<Label> ShownLabels() =>
        Shown(World.Root).OfType<Label>().Where(label => label.Text != "" && InSight(label));

    /// <summary>What is readable, then in brackets the names of what can be clicked.</summary>
    public IEnumerable<string> Texts() =>
    [
        .. ShownLabels().Select(label => Readable(label.Text).ReplaceLineEndings(" ")),
        .. Clickables().Select(node => $"[{node.Name}]"),
    ];

    public IEnumerable<Node> Clickables() => Shown(World.Root).Where(node => IsClickable(node) && IsReachable(node));

    public Node? Find(string target) => Matches(target).LastOrDefault(InSight);

    public bool Shows(string target) => Find(target) is not null;

    public bool CanClick(string target) => Matches(target).Any(IsReachable);

    public bool IsOpen(string menuId) => Matches(menuId).Any(node => node.Get<MenuEventListener>()?.IsOpen == true);

    public void Until(string target) => Until(() => Shows(target) || Idle(), $"\"{target}\"", Patience / FramesBetweenLooks);

    /// <summary>Waits until the target can be reached, scrolling to it with the wheel if need be, and clicks it.</summary>
    public void Click(string target)
    {
        Vector2? last = null;
        Until(() =>
        {
            var (previous, node) = (last, Matches(target).LastOrDefault(IsReachable));
            last = node?.ScreenRect.Center;
            if (node is null)
                ScrollTowards(target);
            return (last - previous)?.Length() < 4 || Idle();
        }, $"\"{target}\" to be clickable", Patience / FramesBetweenLooks);
        Tap(last!.Value);
    }

    public void Tap(Vector2 point) => Drag(point, point, steps: 0);

    /// <param name="holdSeconds">How long the finger rests at the end before it lifts.</param>
    public void Drag(Vector2 from, Vector2 to, int steps = DragSteps, float holdSeconds = 0)
    {
        World.Input.SendMove(from);
        World.Input.SendButton(true);
        Step();
        for (int step = 1; step <= steps; step++)
        {
            World.Input.SendMove(Vector2.Lerp(from, to, (float)step / steps));
            Step();
        }

        Wait(holdSeconds);
        World.Input.SendButton(false);
        Wait(SettleSeconds);
    }

    public void Press(Key key)
    {
        World.Input.SendKey(key, true);
        World.Input.SendKey(key, false);
        Wait(SettleSeconds);
    }

    public void Back() => Press(Key.Escape);

    /// <summary>Claims the rewards of the first battle and goes through their screens to the second battle's set-up.</summary>
    public void ClaimTheFirstVictory()
    {
        Click("ClaimRewards");
        Click("OpenChest");
        Until(() =>
        {
            if (CanClick("RewardContinue") || CanClick("ClaimLevelReward"))
                Back();
            return GameManager.Instance.GetCurrentLevelData()?.Name == "C0L1";
        });
    }

    public void Type(string text)
    {
        World.Input.SendText(text);
        Step();
    }

    /// <summary>Reads an open dialog to its end, or to a hint that leaves the game to the player.</summary>
    public void ClickThroughDialog() => DialogBot.ClickThrough(Step);

    /// <summary>Gets past whatever is on top: the back key if that changes anything, otherwise its last button.</summary>
    public void Dismiss()
    {
        if (DialogBot.IsInTheWay)
        {
            ClickThroughDialog();
            return;
        }

        var before = Clickables().ToList();
        Back();
        if (before.Count > 0 && Clickables().SequenceEqual(before))
            Tap(before[^1].ScreenRect.Center);
    }

    static IEnumerable<Node> Shown(Node root)
    {
        var pending = new Stack<Node>([root]);
        while (pending.TryPop(out var node))
        {
            if (!node.Active || !node.Visible || node.Alpha == 0)
                continue;
            yield return node;
            for (int i = node.Children.Count - 1; i >= 0; i--)
                pending.Push(node.Children[i]);
        }
    }

    static bool IsClickable(Node node) => node is IClickHandler || node.Get<IClickHandler>() is not null;

    /// <summary>Whether the node's middle is on the screen and not clipped away by a list around it.</summary>
    public static bool InSight(Node node)
    {
        var center = node.ScreenRect.Center;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Clips && !above.ScreenRect.Contains(center))
                return false;
        }

        return screen.Contains(center);
    }

    /// <summary>Whether a click on the node's middle goes to the node, or to the button that it is a part of.</summary>
    bool IsReachable(Node node)
    {
        var button = node;
        while (button is not null && !IsClickable(button))
            button = button.Parent;
        return node.IsInteractable
            && InSight(node)
            && World.Input.NodeAt(node.ScreenRect.Center)?.IsWithin(button ?? node) == true;
    }

    // A text is looked for as a player reads it, whether or not the caller's copy carries the marks.
    IEnumerable<Node> Matches(string target) => Shown(World.Root).Where(node => node.Name == target
        || (node is Label label && Readable(label.Text).Equals(Readable(target), StringComparison.OrdinalIgnoreCase)));

    /// <summary>A label's text as a player reads it: without colour tags or the marks that tell where a line may break.</summary>
    static string Readable(string text) => Markup.Strip(text).Replace(LineBreaker.PhraseMark.ToString(), "");

    void ScrollTowards(string target)
    {
        foreach (var node in Matches(target).Where(node => !InSight(node)))
        {
            if (ScrollTowards(node, World.Input))
                return;
        }
    }

    /// <summary>Turns the wheel over the list that holds the node, towards it; false if no list can take the wheel.</summary>
    public static bool ScrollTowards(Node node, Input input)
    {
        if (node.GetInParents<ScrollView>() is not { } list || input.NodeAt(list.ScreenRect.Center)?.IsWithin(list) != true)
            return false;
        var away = node.ScreenRect.Center - list.ScreenRect.Center;
        input.SendMove(list.ScreenRect.Center);
        input.SendWheel(-Math.Sign(away.X + away.Y) * 0.5f);
        return true;
    }

    bool Idle()
    {
        for (int frame = 1; frame < FramesBetweenLooks; frame++)
            Step();
        return false;
    }
}
