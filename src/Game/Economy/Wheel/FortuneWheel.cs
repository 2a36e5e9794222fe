using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Economy.Wheel;

/// <summary>The wheel itself: it spins, ticks past each segment and lights the one on which it stops.</summary>
sealed class FortuneWheel : Component
{
    const float DuckSeconds = 2, DimSeconds = 0.4f, DimAlpha = 0.7f;

    /// <summary>How long the result stands once the sky has cleared, before the prize is given.</summary>
    const float ResultSeconds = 0.4f;

    /// <summary>How long the stopped wheel takes to bring the middle of the winning segment under the pointer.</summary>
    const float SettleSeconds = 0.35f;

    /// <summary>How far the prizes that did not win fade, so that the winner stands out.</summary>
    const float LoserAlpha = 0.35f;

    WheelSpin? spin;

    public required FortuneWheelItemRenderer[] ItemRenderers { get; init; }
    public required Node Disc { get; init; }
    public required Node Pointer { get; init; }
    public required Node Host { get; init; }

    /// <summary>Darkens the sky during a spin.</summary>
    public required Node Bg { get; init; }

    /// <summary>Says what the last spin won.</summary>
    public required Label ResultLine { get; init; }

    /// <summary>Raised with the segment that has won.</summary>
    public Signal<int> OnEndedSpin { get; } = new();

    public bool IsSpinning => spin is not null;

    public void InitializeWheel(RewardPacket packet)
    {
        foreach (var (item, reward) in ItemRenderers.Zip(packet.Rewards))
            item.InitializeItem(reward);
        Disc.Rotation = 0;
    }

    public void SpinWheel()
    {
        var data = WheelData.Shipped;
        ResultLine.Text = "";
        Run(Turn(spin = new WheelSpin(data, Rng.Range(data.MinSpinForce, data.MaxSpinForce))));
    }

    /// <summary>Runs a spin that is under way to its end at once, and gives its segment.</summary>
    public int? CutShort()
    {
        StopRoutines();
        while (spin is { HasStopped: false })
            spin.Step(Clock.FixedStep);
        int? segment = spin?.Segment;
        spin = null;
        return segment;
    }

    IEnumerator<Wait> Turn(WheelSpin turn)
    {
        Bg.FadeTo(DimAlpha, DimSeconds);
        AudioManager.Play(Sounds.UI.WheelSpin, DuckSeconds);
        while (!turn.HasStopped)
        {
            int before = turn.Segment;
            turn.Step(Clock.RealDeltaTime);
            Disc.Rotation = -turn.Angle;
            CheckTicks(turn, before);
            yield return Wait.Frame;
        }

        Log.Info($"Getting Results: {turn.Angle}");
        int won = turn.Segment;
        float from = turn.Angle, to = Nearest(won * WheelSpin.SegmentDegrees, from);
        for (float t = 0; t < SettleSeconds; t += Clock.RealDeltaTime)
        {
            Disc.Rotation = -(from + (to - from) * Ease.Out(t / SettleSeconds));
            yield return Wait.Frame;
        }

        Disc.Rotation = -to;
        foreach (var (segment, item) in ItemRenderers.Index())
            item.Alpha = segment == won ? 1 : LoserAlpha;
        ItemRenderers[won].GlowItem();
        ResultLine.Text = ItemRenderers[won].WonText;
        Bg.FadeTo(0, DimSeconds);
        yield return Wait.RealSeconds(DimSeconds);
        yield return Wait.RealSeconds(ResultSeconds);
        spin = null;
        OnEndedSpin.Raise(turn.Segment);
    }

    /// <summary>The angle that shows the same as <paramref name="target"/> and lies closest to <paramref name="from"/>.</summary>
    static float Nearest(float target, float from) =>
        target - 360 * MathF.Round((target - from) / 360);

    /// <summary>Ticks once for each segment that the pointer has entered.</summary>
    void CheckTicks(WheelSpin turn, int segmentBefore)
    {
        if (turn.Segment != segmentBefore)
            PlayAudioTick();
    }

    void PlayAudioTick()
    {
        AudioManager.Play(Sounds.UI.WheelTick);
        Pointer.Wiggle(14, 0.2f);
        Host.Squash(0.12f);
    }
}
