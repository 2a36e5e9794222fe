namespace Quillocks.Engine.Nodes;

/// <summary>Lets a view be one nested expression: each call sets something and hands the node back.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.Also(node => node.Name = name);

        public T Tagged(string tag) => node.Also(node => node.Tag = tag);

        public T Sized(float width, float height) => node.Also(node => node.Size = new Vector2(width, height));

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>Offsets the node from its anchor.</summary>
        public T At(float x, float y) => node.Also(node => node.Position = new Vector2(x, y));

        /// <summary>Lays the node's own edge or corner against the same one of its parent, then offsets it.</summary>
        public T Dock(Vector2 side, float x = 0, float y = 0) => node.Also(node => node.Anchor = node.Pivot = side).At(x, y);

        /// <summary>Floats the node with its centre on a point of its parent, as a badge sits on a corner.</summary>
        public T Pin(Vector2 point, float x = 0, float y = 0) => node.Float().Also(node => node.Anchor = point).At(x, y);

        public T Fill(Axes axes = Axes.Both) => node.Also(node => node.Stretch |= axes);

        public T Float() => node.Also(node => node.Floating = true);

        public T Margins(Insets margin) => node.Also(node => node.Margin = margin);

        public T Padded(Insets padding) => node.Also(node => node.Padding = padding);

        public T Scaled(float scale) => node.Also(node => node.Scale = new Vector2(scale));

        public T Rotated(float degrees) => node.Also(node => node.Rotation = degrees);

        public T Tinted(Color tint) => node.Also(node => node.Tint = tint);

        public T Faded(float alpha) => node.Also(node => node.Alpha = alpha);

        public T Ordered(int order) => node.Also(node => node.Order = order);

        public T Inactive() => node.Also(node => node.Active = false);

        public T Clipped() => node.Also(node => node.Clips = true);

        /// <summary>Stops the pointer from reaching what lies behind.</summary>
        public T Blocking() => node.Also(node => node.Hittable = true);

        public T Billboard() => node.Also(node => node.IsBillboard = true);

        public T Holding(params IEnumerable<Node?> children) => node.Also(node => node.AddAll(children));

        public T With(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                node.AddComponent(component);
            return node;
        }

        /// <summary>Names a node in mid-expression, for the component that needs it.</summary>
        public T As(out T same) => same = node;

        public T Also(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
