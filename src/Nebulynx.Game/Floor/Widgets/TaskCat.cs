namespace Nebulynx.Game.Floor;

/// <summary>The cat who hands out the tasks. Two of them take turns as the player's task skill grows.</summary>
public sealed class TaskCat(float size = 300) : Component
{
    protected override void OnCreated()
    {
        var skill = Prefs.GetInt(Key.Prefs.TaskSkill);
        this.Sized(size).AddImage(int.IsEvenInteger(skill) ? "tasks/cat-0" : "tasks/cat-1").Filling();
    }
}
