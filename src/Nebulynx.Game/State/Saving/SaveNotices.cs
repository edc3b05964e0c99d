namespace Nebulynx.Game.State;

/// <summary>Something the player must know about the saved game, as translation keys, and what fills the text's place.</summary>
public sealed record SaveNotice(string TitleKey, string TextKey, string? Detail = null)
{
    private const string RefusedTitle = "save_refused_title";

    public static SaveNotice Restored { get; } = new("save_restored_title", "save_restored_text");
    public static SaveNotice Lost { get; } = new("save_lost_title", "save_lost_text");

    /// <summary>As <see cref="Restored"/>, for a file that the disk would not give, whatever it holds.</summary>
    public static SaveNotice RestoredUnreadable { get; } =
        new("save_restored_title", "save_unreadable_restored_text");

    /// <summary>As <see cref="Lost"/>, for a file that the disk would not give, whatever it holds.</summary>
    public static SaveNotice LostUnreadable { get; } =
        new("save_unreadable_lost_title", "save_unreadable_lost_text");

    /// <summary>A save refused by a full disk.</summary>
    public static SaveNotice Refused { get; } = new(RefusedTitle, "save_refused_text");

    /// <summary>The last run could not save at its end, for a full disk, so this one goes on from an older game.</summary>
    public static SaveNotice Unsaved { get; } = new(RefusedTitle, "save_unsaved_text");

    /// <summary>As <see cref="Unsaved"/>, for a file that could not be written with room on the disk.</summary>
    public static SaveNotice UnsavedTo(string file) => new(RefusedTitle, "save_unsaved_file_text", file);

    /// <summary>What the player is told of a refused save.</summary>
    public static SaveNotice For(WriteRefusal refusal) =>
        refusal.Why switch
        {
            WriteRefusal.Reason.DiskFull => Refused,
            WriteRefusal.Reason.TooLarge => new(RefusedTitle, "save_too_large_text", refusal.Path),
            WriteRefusal.Reason.FolderTaken => new(RefusedTitle, "save_folder_taken_text", refusal.Path),
            _ => new(RefusedTitle, "save_refused_file_text", refusal.Path),
        };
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
