namespace Nebulynx.Game.Economy;

/// <summary>Shows its node only while the free diamonds are on offer or, given two keys, switches the node's text.</summary>
public sealed class FreeDiamondCountLabel((string Active, string Deactive)? keys = null) : Component
{
    private static FreeDiamondCounterController Counter => FreeDiamondCounterController.GetInstance();

    protected override void OnCreated()
    {
        Counter.ChangeCounterEvent.Add(this, CheckVisual);
        CheckVisual();
    }

    private void CheckVisual()
    {
        if (keys is var (active, deactive))
            Node.Get<Text>()!.Content = Localizator.Translate(Counter.IsOnOffer ? active : deactive);
        else
            Node.SetActive(Counter.IsOnOffer);
    }
}
