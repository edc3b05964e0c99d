namespace Nebulynx.Game.State;

/// <summary>Something the player must know about the saved game, as translation keys.</summary>
public sealed record SaveNotice(string TitleKey, string TextKey)
{
    public static SaveNotice Restored { get; } = new("save_restored_title", "save_restored_text");
    public static SaveNotice Lost { get; } = new("save_lost_title", "save_lost_text");

    /// <summary>As <see cref="Restored"/>, for a file that the disk would not give, whatever it holds.</summary>
    public static SaveNotice RestoredUnreadable { get; } =
        new("save_restored_title", "save_unreadable_restored_text");

    /// <summary>As <see cref="Lost"/>, for a file that the disk would not give, whatever it holds.</summary>
    public static SaveNotice LostUnreadable { get; } =
        new("save_unreadable_lost_title", "save_unreadable_lost_text");
    public static SaveNotice Refused { get; } = new("save_refused_title", "save_refused_text");

    /// <summary>The last run could not save at its end, so this one goes on from an older game.</summary>
    public static SaveNotice Unsaved { get; } = new("save_refused_title", "save_unsaved_text");
}

/// <summary>Keeps notices until there is a screen to show them on.</summary>
public sealed class SaveNotices
{
    private readonly Queue<SaveNotice> waiting = [];
    private readonly HashSet<SaveNotice> posted = [];

    public Signal Posted { get; } = new();

    /// <summary>The oldest notice not shown yet, or null.</summary>
    public SaveNotice? Take() => waiting.TryDequeue(out var notice) ? notice : null;

    internal void PostOnce(SaveNotice notice)
    {
        if (!posted.Add(notice))
            return;
        waiting.Enqueue(notice);
        Posted.Raise();
    }
}
