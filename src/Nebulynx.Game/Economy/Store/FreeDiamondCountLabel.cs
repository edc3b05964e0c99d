namespace Nebulynx.Game.Economy;

/// <summary>Shows the picture and the text on its node only while the free diamonds are advertised.</summary>
/// <param name="changeText">Keeps the text in view, and switches it between these two instead.</param>
/// <param name="inverseActivity">Shows them only while the diamonds are not advertised.</param>
public sealed class FreeDiamondCountLabel(
    (string LocKeyActive, string LocKeyDeactive)? changeText = null,
    bool inverseActivity = false
) : Component
{
    private static FreeDiamondCounterController Counter => FreeDiamondCounterController.GetInstance();

    private bool IsShown => Counter.FreeDiamonds != inverseActivity;

    protected override void OnCreated()
    {
        Counter.ChangeCounterEvent.Add(this, CheckVisual);
        CheckVisual();
    }

    private void CheckVisual()
    {
        CheckIcon();
        if (changeText is var (active, deactive))
            Node.Get<Text>()?.Content = Localizator.Translate(Counter.FreeDiamonds ? active : deactive);
        else
            CheckLabel();
    }

    private void CheckIcon() => Node.Get<Image>()?.Enabled = IsShown;

    private void CheckLabel() => Node.Get<Text>()?.Enabled = IsShown;
}
