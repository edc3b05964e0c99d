namespace Nebulynx.Game.Goals;

/// <summary>The task skill as the player counts it, from 1.</summary>
public sealed class TaskLevel : Component
{
    protected override void OnCreated() =>
        this.AddText(Theme.Bold(34, Theme.Lemon), Localizator.Format("levelx", TaskSkill.Value + 1))
            .Filling();
}
