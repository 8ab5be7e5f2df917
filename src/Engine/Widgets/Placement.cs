namespace Lapmoor.Engine;

/// <summary>Lets a layout place, size and name a component in passing, and still hand it on under its own type.</summary>
public static class Placement
{
    extension<T>(T component) where T : Component
    {
        /// <summary>Puts its middle there, unless it has been given another pivot.</summary>
        public T At(float x, float y) => component.Do(_ => component.Owner.At(x, y));

        /// <summary>Puts its left edge there; a label or a stack also lines its content up on that edge.</summary>
        public T LeftAt(float x, float y) => component.Pivoted(0, 0.5f).Aligned(0).At(x, y);

        public T RightAt(float x, float y) => component.Pivoted(1, 0.5f).Aligned(1).At(x, y);

        public T Pivoted(float x, float y) => component.Do(_ => component.Owner.Widget!.Pivot = new Vector2(x, y));

        /// <summary>Lines up a label's text or a stack's children: 0 is left or top, 1 right or bottom.</summary>
        public T Aligned(float x, float y = 0.5f) => component.Do(_ =>
        {
            (component.Owner.Widget as Label)?.Alignment = new Vector2(x, y);
            (component.Owner.Widget as Stack)?.Alignment = new Vector2(x, y);
        });

        /// <summary>A side of 0 follows the content.</summary>
        public T Sized(float width, float height) => component.Do(_ => component.Owner.Widget!.Size = new Vector2(width, height));

        public T Tinted(Color color) => component.Do(_ => component.Owner.Widget!.Color = color);

        public T Faded(float alpha) => component.Do(_ => component.Owner.Widget!.Alpha = alpha);

        public T Scaled(float scale) => component.Do(_ => component.Owner.LocalScale = new Vector3(scale, scale, 1));

        /// <summary>Anticlockwise.</summary>
        public T Turned(float degrees) => component.Do(_ => component.Owner.Roll(float.DegreesToRadians(degrees)));

        public T Named(string name) => component.Do(_ => component.Owner.Name = name);

        public T Hidden() => component.Do(_ => component.SetActive(false));

        public T Blocking() => component.Do(_ => component.Owner.Widget!.BlocksInput = true);

        /// <summary>Adds children.</summary>
        public T With(params SceneObject[] children) => component.Do(_ => component.Owner.With(children));

        /// <summary>Adds further components to its object.</summary>
        public T Carrying(params Component[] others) => component.Do(_ => component.Owner.Carrying(others));

        /// <summary>Anything else that a layout has to set.</summary>
        public T Do(Action<T> setUp)
        {
            setUp(component);
            return component;
        }
    }

    extension(SceneObject node)
    {
        public SceneObject At(float x, float y)
        {
            node.LocalPosition = new Vector3(x, y, 0);
            return node;
        }

        public SceneObject Hidden()
        {
            node.SetActive(false);
            return node;
        }

        public SceneObject Carrying(params Component[] components)
        {
            Array.ForEach(components, component => node.Add(component));
            return node;
        }
    }
}
