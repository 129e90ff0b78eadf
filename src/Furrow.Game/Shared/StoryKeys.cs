namespace Furrow.Game.Shared;

/// <summary>The per-story lock and attachment keys (the level keys are in <see cref="Stories"/>).</summary>
public static class StoryKeys
{
    /// <summary>The level up to which story 1's, 2's and 3's attachments are bought.</summary>
    public const string Attachment1 = "atch2";
    public const string Attachment2 = "atch1";
    public const string Attachment3 = "atch";

    public static readonly string[] AttachmentKeys = { Attachment1, Attachment2, Attachment3 };

    /// <summary>The key of a story's highest unlocked level; null for a number that names no story.</summary>
    public static string? LockKey(int story) => story switch
    {
        1 => Keys.LockNumb,
        2 => Keys.LockNumb1,
        3 => Keys.LockNumb2,
        _ => null,
    };

    /// <summary>The key of the level up to which a story's attachments are bought; null for no story.</summary>
    public static string? AttachmentKey(int story) => story is >= 1 and <= Stories.Count ? AttachmentKeys[story - 1] : null;
}
