namespace Nebulynx.Engine;

/// <summary>The words a view is written in: <c>parent.AddImage("icons/coin").Sized(96).At(0, 40)</c>.</summary>
public static class Building
{
    extension(IHasNode parent)
    {
        /// <summary>Adds an empty child node.</summary>
        public Node AddNode(string name) => parent.Node.AddChild(name);

        /// <summary>Adds a child node that carries the component.</summary>
        public T Add<T>(T component, string? name = null)
            where T : Component => parent.AddNode(name ?? component.GetType().Name).Attach(component);

        public Image AddImage(string sprite) => parent.AddImage(Art.Get(sprite));

        /// <summary>Adds a picture that fits its rectangle, which starts out at the picture's own size.</summary>
        public Image AddImage(Sprite? sprite) =>
            parent.Add(new Image { Sprite = sprite }, sprite?.Name).Sized(sprite?.Bounds.Size ?? default);

        public SpriteRenderer AddSprite(string sprite) => parent.AddSprite(Art.Get(sprite));

        /// <summary>Adds a picture at its own size, with the drawing's origin on the node.</summary>
        public SpriteRenderer AddSprite(Sprite? sprite) =>
            parent.Add(new SpriteRenderer { Sprite = sprite }, sprite?.Name);

        public Text AddText(TextStyle style, string content = "") =>
            parent.Add(new Text(style) { Content = content });

        public Box AddBox(Color fill, float radius = 0) =>
            parent.Add(new Box { Color = fill, Radius = radius });

        /// <summary>Adds a node that lines its children up from left to right and takes their size.</summary>
        public StackLayout AddRow(float spacing = 0) =>
            parent.Add(new StackLayout(Axis.Horizontal, spacing), "Row");

        /// <summary>Adds a node that lines its children up from top to bottom and takes their size.</summary>
        public StackLayout AddColumn(float spacing = 0) =>
            parent.Add(new StackLayout(Axis.Vertical, spacing), "Column");
    }

    extension<T>(T item)
        where T : IHasNode
    {
        public T At(float x, float y) => item.At(new Vector2(x, y));

        public T At(Vector2 position) => item.With(position, static (node, value) => node.Position = value);

        /// <summary>Places the pivot at an offset from a point of the parent's rectangle.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            item.With(anchor, static (node, value) => node.Anchor = value).At(x, y);

        /// <summary>Puts the item's own edge or corner against the same one of its parent, then shifts it.</summary>
        public T Docked(Anchor anchor, float x = 0, float y = 0) =>
            item.With(anchor.Min, static (node, value) => node.Pivot = value).At(anchor, x, y);

        /// <summary>Stretches the item over its parent, less a margin all round.</summary>
        public T Filling(float margin = 0) => item.At(Anchor.Fill).Sized(-2 * margin);

        public T Sized(float side) => item.Sized(new Vector2(side));

        public T Sized(float width, float height) => item.Sized(new Vector2(width, height));

        public T Sized(Vector2 size) => item.With(size, static (node, value) => node.Size = value);

        public T Scaled(float scale) =>
            item.With(new Vector2(scale), static (node, value) => node.Scale = value);

        public T Rotated(float degrees) => item.With(degrees, static (node, value) => node.Rotation = value);

        public T Faded(float alpha) => item.With(alpha, static (node, value) => node.Alpha = value);

        public T OnLayer(int layer) => item.With(layer, static (node, value) => node.Layer = value);

        public T Named(string name) => item.With(name, static (node, value) => node.Name = value);

        public T Hidden() => item.With(false, static (node, value) => node.SetActive(value));

        /// <summary>Cuts the item's children to its rectangle.</summary>
        public T Clipping(float radius = 0) =>
            item.With(radius, static (node, value) => node.ClipRadius = value);

        /// <summary>Makes the item's rectangle swallow touches.</summary>
        public T Blocking() => item.With(new HitArea(), static (node, area) => node.Attach(area));

        private T With<TValue>(TValue value, Action<Node, TValue> set)
        {
            set(item.Node, value);
            return item;
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
