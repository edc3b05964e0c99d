/*
 * Reads and changes the goal collections in the saved progress: passed tutorial steps, passed
 * tasks and current tasks. Passing a task leaves the current set as it is, so a caller clears or
 * replaces each set separately. No signal is raised here.
 */
namespace Nebulynx.Game.State;

// The tutorial's steps and the running set of tasks.
public sealed partial class PlayerProgressDataWrapper
{
    public bool IsTypeTutorialScenarioPassed(TypeTutorialScenario scenario) =>
        data.PassedTutorialScenarios.Contains(scenario);

    /// <summary>Appends the step, also when it is there already.</summary>
    public void SetTypeTutorialScenarioAsPass(TypeTutorialScenario scenario) =>
        data.PassedTutorialScenarios.Add(scenario);

    /// <summary>
    /// A step that was passed twice counts twice.
    /// </summary>
    public int GetCountPassedTutorialScenarios() => data.PassedTutorialScenarios.Count;

    public bool IsTypeTaskScenarioPassed(TypeTaskScenario scenario) =>
        data.PassedTaskScenarios.Contains(scenario);

    public void SetTypeTaskScenarioAsPass(TypeTaskScenario scenario) =>
        data.PassedTaskScenarios.Add(scenario);

    public int GetCountPassedTaskScenarios() => data.PassedTaskScenarios.Count;

    public void ClearPassedTypeTaskScenario() => data.PassedTaskScenarios.Clear();

    public IReadOnlyList<TypeTaskScenario> GetCurrentTaskScenarios() => data.CurrentTaskScenarios;

    public int GetCountCurrentTaskScenarios() => data.CurrentTaskScenarios.Count;

    public void ClearCurrentTypeTaskScenario() => data.CurrentTaskScenarios.Clear();

    /// <summary>
    /// Assigns the caller's own list without copying it, so the caller should not go on using it.
    /// </summary>
    public void SetCurrentTaskScenarios(List<TypeTaskScenario> newTasks) =>
        data.CurrentTaskScenarios = newTasks;
}
