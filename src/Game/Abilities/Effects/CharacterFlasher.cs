/*
 * Changes how a unit's pictures look in battle, by two separate means. CharacterFlasher only
 * stores the time of the last hit, and Pose derives flash and squash from its age, so a new hit
 * simply restarts both. CharacterDimmer hands a tint change to the sprites' node.
 */
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;

namespace Quillocks.Game.Abilities.Effects;

/// <summary>Bleaches and squashes a unit's pictures for a moment when it is hit.</summary>
sealed class CharacterFlasher(params Picture[] flashObjects) : Component
{
    const float FlashSeconds = 0.1f, Brightest = 0.85f, SquashSeconds = 0.35f, Squash = 0.22f;

    double hitAt = double.NegativeInfinity;

    public void Flash() => hitAt = Clock.Time;

    protected override void OnAttach() => Node.Posed(Pose);

    void Pose()
    {
        // Before the first hit the age is infinite, and the cap turns it into 0.35, the end of the
        // squash.
        float age = (float)Math.Min(SquashSeconds, Clock.Time - hitAt);
        float squash = Squash * Ease.Wobble(age / SquashSeconds);
        foreach (var picture in flashObjects)
        {
            // Falls in a straight line from 0.85 at the hit through 0.425 at 0.05 s to 0 at 0.1 s.
            picture.Flash = Brightest * (1 - age / FlashSeconds);
            picture.Scale = new Vector2(1 + squash, 1 - squash);
        }
    }
}

/// <summary>Darkens a hero while another one acts.</summary>
sealed class CharacterDimmer(Node sprites)
{
    const float Seconds = 0.3f;

    static readonly Color Dim = new(0.5f, 0.5f, 0.6f);

    public void ToggleDim(bool mode) => sprites.TintTo(mode ? Dim : Color.White, Seconds);
}
