namespace Nebulynx.Game.Goals;

/// <summary>
/// The one pointing hand, shared by the tutorial and the hints. It makes one gesture at a time, and is seen only
/// while it has something to point at and no popup is open. All its positions are on the screen.
/// </summary>
public sealed class TutorialHand : Component, IUpdate, IFixedStep
{
    private const float Smooth = 10;

    private static readonly Rect Offstage = Rect.Around(Screen.Center, 1.5f * Screen.Size);

    private HandView view = null!;
    private Lifetime gesture = null!;
    private Node? target;
    private HitArea? targetArea;
    private Action? bufferAction;

    /// <summary>While a step of the tutorial has the hand, the hints leave it alone.</summary>
    public bool isUsingForTutorial { get; set; }

    public Doing DoingNow { get; private set; }

    public bool IsVisible => view.Node.IsActiveInHierarchy;

    private bool IsFollowing => DoingNow is Doing.moveToTransform or Doing.moveToTransformWithClick;

    private string FollowName =>
        DoingNow == Doing.moveToTransform ? "MoveTotransform" : "MoveTotransformAndClicking";

    /// <summary>A random point well beyond an edge of the screen.</summary>
    public static Vector2 GetFarPosition()
    {
        var (edge, along) = (Rng.Range(0, 2), Rng.Value);
        return Offstage.At(Rng.Value < 0.5f ? new(edge, along) : new(along, edge));
    }

    public void Move(Vector2 position, float time, bool isWorldCoords, Action? onComplete = null)
    {
        Begin(Doing.move);
        gesture
            .Sequence()
            .Append(this.MoveToScreen(isWorldCoords ? Camera.WorldToScreen(position) : position, time))
            .OnComplete(onComplete);
    }

    /// <summary>Presses on the spot, so many times or <see cref="Tween.Forever"/>.</summary>
    public void Clicking(int times, Action? onComplete = null)
    {
        Begin(Doing.click);
        ClickingDoing(times, onComplete);
    }

    /// <summary>Slides from one place to another, over and over. It keeps asking where they are, since cats walk.</summary>
    public void Merging(Func<Vector2> getFirstPosition, Func<Vector2> getSecondPosition)
    {
        Begin(Doing.merge);
        var share = 0f;
        Place();
        gesture
            .Sequence()
            .Append(view.Glove.ScaleTo(HandView.PressedScale, 0.15f).OnComplete(view.Press))
            .AppendInterval(0.1f)
            .Append(Glide(from: 0, to: 1, seconds: 1))
            .AppendInterval(0.1f)
            .AppendCallback(view.Release)
            .Append(view.Glove.ScaleTo(HandView.RaisedScale, 0.15f))
            .AppendInterval(0.1f)
            .Append(Glide(from: 1, to: 0, seconds: 0.3f))
            .Looped()
            .OnUpdate(Place);

        Tween Glide(float from, float to, float seconds) =>
            gesture.TweenValue(from, to, seconds, value => share = value).Eased(Ease.InOutSine);

        void Place() => Node.ScreenPosition = Vector2.Lerp(getFirstPosition(), getSecondPosition(), share);
    }

    /// <summary>Gives the running merge gesture a copy of a cat to carry.</summary>
    public void CreateExampleCat(Cat cat) => view.Carry(cat);

    /// <summary>Follows a thing, and when that is gone, the highest cat.</summary>
    public void StartMoveTotransform(IHasNode? trans) => Follow(Doing.moveToTransform, trans);

    /// <param name="from">Where the hand starts its glide, if not where it is.</param>
    public void StartMoveTotransformAndClicking(IHasNode? trans, Vector2? from = null)
    {
        Node.ScreenPosition = from ?? Node.ScreenPosition;
        Follow(Doing.moveToTransformWithClick, trans);
        ClickingDoing(Tween.Forever, onComplete: null);
    }

    /// <summary>Glides in and presses a planet's button until the player has travelled.</summary>
    public void SetHandOnRegionButton(int region, Action? onFinish = null)
    {
        isUsingForTutorial = true;
        bufferAction = onFinish;
        StartMoveTotransformAndClicking(
            GuiController.Instance.MainGameWindow.GetRegionButton(region),
            GetFarPosition()
        );
        GameController.Instance.ChangeRegionFinishedEvent.Add(gesture, HideHandFromRegiomButton);
    }

    public void HideHandFromRegiomButton()
    {
        StopMoveTotransformAndClicking();
        isUsingForTutorial = false;
        GuiController.Instance.SetBlockOfPopupCanvas(false);
        (var onFinish, bufferAction) = (bufferAction, null);
        onFinish?.Invoke();
    }

    /// <summary>Ends the gesture, whichever it is, and puts the hand away.</summary>
    public void StopCurrentAction() => Begin(Doing.nothing);

    public void StopMove() => StopIf(DoingNow == Doing.move);

    public void StopClicking() => StopIf(DoingNow is Doing.click or Doing.moveToTransformWithClick);

    public void StopMerging() => StopCurrentAction();

    public void StopMoveTotransform() => StopCurrentAction();

    public void StopMoveTotransformAndClicking() => StopCurrentAction();

    public void FixedStep()
    {
        if (IsFollowing && target is not { IsActiveInHierarchy: true })
            Aim(GameController.Instance.CatController.FindHighestLevelCat());
        else if (target is not null)
            Node.ScreenPosition = Vector2.Lerp(
                Node.ScreenPosition,
                targetArea?.ScreenBounds.Center ?? target.ScreenPosition,
                Time.FixedDelta * Smooth
            );
    }

    public void Update()
    {
        view.Node.SetActive((!IsFollowing || target is not null) && !GuiController.Instance.IsInSpace);
        view.KeepInSight();
    }

    /// <summary>The glove as it stands on the screen.</summary>
    public Rect GloveRect => view.GloveRect;

    protected override void OnCreated()
    {
        gesture = new(this);
        view = this.OnLayer(Layers.Guide).Hidden().Add(new HandView());
        BasePopup.CountPopupsChangedEventForScenario.Add(this, ChangeVisible);
    }

    private void ChangeVisible(int popups)
    {
        Node.SetActive(DoingNow != Doing.nothing && popups <= 0);
        if (DoingNow != Doing.nothing)
            Log.Info($"ChangeVisible: active = {Node.IsActive}");
    }

    private void Begin(Doing doing)
    {
        if (IsFollowing)
            Log.Info($"TutorHand: Stop {FollowName}");
        gesture.End();
        (gesture, DoingNow) = (new(this), doing);
        Aim(null);
        view.Rest(doing == Doing.merge ? HandView.RaisedScale : HandView.HoverScale);
        ChangeVisible(BasePopup.GetCountPopups);
    }

    private void StopIf(bool isRunning)
    {
        if (isRunning)
            StopCurrentAction();
    }

    private void Follow(Doing doing, IHasNode? trans)
    {
        Begin(doing);
        Aim(trans);
        Log.Info($"TutorHand: Start {FollowName}");
    }

    // A cat's node is at its feet; the finger belongs where a tap would land.
    private void Aim(IHasNode? thing) => (target, targetArea) = (thing?.Node, thing?.Node.Get<HitArea>());

    private void ClickingDoing(int times, Action? onComplete) =>
        gesture
            .Sequence()
            .Append(view.Glove.ScaleTo(HandView.PressedScale, 0.3f).OnComplete(view.Press))
            .AppendInterval(0.1f)
            .AppendCallback(view.Release)
            .Append(view.Glove.ScaleTo(HandView.HoverScale, 0.3f))
            .AppendInterval(0.1f)
            .Looped(times)
            .OnComplete(onComplete);
}
