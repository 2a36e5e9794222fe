namespace Quillocks.Engine.Animation;

/// <summary>Animation as a fluent call on a node.</summary>
public static class Tweens
{
    extension(Node node)
    {
        /// <summary>Calls <paramref name="apply"/> now and in every frame with the curve's value.</summary>
        public Tween Animate(float seconds, Action<float> apply, Curve? curve = null, TweenChannel channel = TweenChannel.None) =>
            new(node, seconds, apply, curve ?? Ease.Linear, channel);

        public Tween MoveTo(Vector2 position, float seconds, Curve? curve = null)
        {
            var from = node.Position;
            return node.Animate(
                seconds, t => node.Position = Vector2.Lerp(from, position, t), curve ?? Ease.Out, TweenChannel.Position);
        }

        public Tween ScaleTo(float scale, float seconds, Curve? curve = null)
        {
            Vector2 from = node.Scale, to = new(scale);
            return node.Animate(seconds, t => node.Scale = Vector2.Lerp(from, to, t), curve ?? Ease.Out, TweenChannel.Scale);
        }

        public Tween RotateTo(float degrees, float seconds, Curve? curve = null)
        {
            float from = node.Rotation;
            return node.Animate(
                seconds, t => node.Rotation = float.Lerp(from, degrees, t), curve ?? Ease.Out, TweenChannel.Rotation);
        }

        public Tween FadeTo(float alpha, float seconds, Curve? curve = null)
        {
            float from = node.Alpha;
            return node.Animate(seconds, t => node.Alpha = float.Lerp(from, alpha, t), curve, TweenChannel.Alpha);
        }

        public Tween TintTo(Color tint, float seconds, Curve? curve = null)
        {
            var from = node.Tint;
            return node.Animate(seconds, t => node.Tint = Color.Lerp(from, tint, t), curve, TweenChannel.Tint);
        }

        /// <summary>Grows from nothing, a little past its size and back.</summary>
        public Tween PopIn(float seconds = 0.3f, float scale = 1) =>
            node.Animate(seconds, t => node.Scale = new Vector2(t * scale), Ease.OutBack, TweenChannel.Scale);

        /// <summary>Swells and settles at <paramref name="scale"/>.</summary>
        public Tween Punch(float amount = 0.2f, float seconds = 0.25f, float scale = 1) =>
            node.Animate(seconds, t => node.Scale = new Vector2(scale * (1 + amount * t)), Ease.Hump, TweenChannel.Scale);

        /// <summary>Wobbles like jelly, wider first.</summary>
        public Tween Squash(float amount = 0.25f, float seconds = 0.35f) =>
            node.Animate(seconds, t => node.Scale = new Vector2(1 + amount * t, 1 - amount * t), Ease.Wobble, TweenChannel.Scale);

        /// <summary>Shakes its head.</summary>
        public Tween Wiggle(float degrees = 10, float seconds = 0.45f) =>
            node.Animate(seconds, t => node.Rotation = degrees * t, Ease.Wobble, TweenChannel.Rotation);
    }

    extension<T>(T node) where T : Node
    {
        /// <summary>
        /// Poses the node for ever by a phase from 0 to 1, starting at a random one. Only what is drawn is posed.
        /// </summary>
        public T Looping(float period, Action<T, float> pose) => node.With(new Loop(period, phase => pose(node, phase)));

        /// <summary>Poses the node just before it is drawn, and never otherwise: for looks alone.</summary>
        public T Posed(Action pose) => node.With(new Loop(1, _ => pose()));

        /// <summary>Floats up and down, in the node's own units. It takes over the y of the node's position.</summary>
        public T Bobbing(float distance, float period = 2.4f)
        {
            float rest = node.Position.Y;
            return node.Looping(
                period, (node, phase) => node.Position = node.Position with { Y = rest + distance * Ease.Wave(phase) });
        }

        public T Pulsing(float amount = 0.06f, float period = 1.2f) =>
            node.Looping(period, (node, phase) => node.Scale = new Vector2(1 + amount * Ease.Wave(phase)));

        public T Spinning(float period) => node.Looping(period, (node, phase) => node.Rotation = phase * 360);
    }
}
