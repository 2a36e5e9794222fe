using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Heroes.Missions;

/// <summary>The success rate as the replay moves it. It is clamped at each step, which the real roll is not.</summary>
sealed class SuccessRateRenderer(Label rate)
{
    const float TintSeconds = 0.7f;

    float currentSuccessRate;

    public void InitializeSuccessRate(float value) => rate.Text = MissionOdds.Whole(currentSuccessRate = value);

    public void UpdateSuccessRate(float change, MissionLogState state)
    {
        InitializeSuccessRate(MissionOdds.Clamped(currentSuccessRate + change));
        rate.Punch();
        rate.Tinted(MissionLogRenderer.ColorOf(state)).TintTo(Color.White, TintSeconds);
    }
}
