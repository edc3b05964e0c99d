namespace Nebulynx.Game.Goals;

/// <summary>The older form of the intro: one panel at a time, and then the game starts over from its first scene.</summary>
/// <param name="parent">Its children are the panels.</param>
public sealed class ComicsController(Node parent) : Comic(parent.Children.Count, nextScene: 0)
{
    protected override void ShowPanel(int id)
    {
        foreach (var (index, panel) in parent.Children.Index())
            panel.SetActive(index == id);
    }
}
