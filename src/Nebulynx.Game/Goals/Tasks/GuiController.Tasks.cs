/*
 * Opens the goal popups: TaskPopup for timed sets, FastTaskPopup for the untimed line.
 */
namespace Nebulynx.Game.Ui;

public sealed partial class GuiController
{
    public TaskPopup OpenTaskPopup() => OpenPopup<TaskPopup>(TypePopup.TaskPopup);

    public FastTaskPopup OpenFastTaskPopup() => OpenPopup<FastTaskPopup>(TypePopup.FastTaskPopup);
}
