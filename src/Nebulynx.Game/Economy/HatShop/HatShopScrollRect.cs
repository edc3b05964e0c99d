namespace Nebulynx.Game.Economy;

/// <summary>An endless row of pictures that pages left and right. Put it in a node that clips.</summary>
/// <param name="step">The distance between two pictures.</param>
/// <param name="time">The seconds that one move takes.</param>
public sealed class HatShopScrollRect(float step, float time = 0.3f) : Component
{
    private const float MiddleScale = 1.5f;
    private const float PictureShare = 0.72f;

    // Left to right. The middle one is the current one.
    private readonly List<HatShopScrollElement> elements = [];
    private float middleScale;
    private int currentIndex;
    private Tween? move;

    /// <summary>The picture now in the middle and its place among the pictures given.</summary>
    public Signal<int, Sprite> ElementChangedEvent { get; } = new();

    private int Middle => elements.Count / 2;

    /// <summary>With an even count the row stands half a step aside, so that one picture is in the middle.</summary>
    private float RestX => elements.Count % 2 == 0 ? -step / 2 : 0;

    /// <summary>Lays out at least one picture, with the first in the middle. One given twice shows once.</summary>
    public void Init(IReadOnlyList<Sprite> sprites, bool isScaleChanging)
    {
        middleScale = isScaleChanging ? MiddleScale : 1;
        var size = step * PictureShare;
        Node.Attach(new StackLayout(Axis.Horizontal, step - size));
        foreach (var sprite in sprites.Distinct())
            elements.Add(this.Add(new HatShopScrollElement(sprite, size)));
        Rotate(-Middle);
    }

    public void Next() => Slide(+1);

    public void Prev() => Slide(-1);

    /// <summary>Puts a picture in the middle at once.</summary>
    public void HardSetActiveItem(int id)
    {
        move?.Complete();
        Advance(id - currentIndex);
    }

    private void Slide(int direction)
    {
        // A hasty second tap finishes the first move, so that the row never slips out of step.
        move?.Complete();
        var (leaving, coming) = (elements[Middle], elements[Wrap(Middle + direction)]);
        move = this.TweenValue(0, 1, time, Show).OnComplete(() => Advance(direction));

        void Show(float progress)
        {
            this.At(RestX - direction * step * progress, Node.Position.Y);
            leaving.Scale = float.Lerp(middleScale, 1, progress);
            coming.Scale = float.Lerp(1, middleScale, progress);
        }
    }

    private void Advance(int places)
    {
        currentIndex = Wrap(currentIndex + places);
        Rotate(places);
        ElementChangedEvent.Raise(currentIndex, elements[Middle].Sprite);
    }

    private void Rotate(int places)
    {
        for (var turns = Wrap(places); turns > 0; turns--)
        {
            elements[0].SetAsLastInOrder();
            elements.Add(elements[0]);
            elements.RemoveAt(0);
        }
        foreach (var element in elements)
            element.Scale = element == elements[Middle] ? middleScale : 1;
        this.At(RestX, Node.Position.Y);
    }

    private int Wrap(int index) => (index % elements.Count + elements.Count) % elements.Count;
}
