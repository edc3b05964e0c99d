/*
 * Keeps timers in the save, but SaveTime out of its JSON.
 */
using System.Text.Json.Serialization;

namespace Nebulynx.Game.State;

public sealed class PlayerTimersData
{
    public List<TimerObject> Timers { get; set; } = [];

    [JsonIgnore]
    public double SaveTime { get; set; }
}
