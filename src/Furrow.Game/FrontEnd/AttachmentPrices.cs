namespace Furrow.Game.FrontEnd;

/// <summary>One attachment for sale: the level it opens, its price, and the level its purchase covers up to.</summary>
public sealed record AttachmentPrice(int Story, int Level, int Price, int KeyValue);

/// <summary>
/// The attachments sold before the levels that need them. A level is gated exactly when it has a row here,
/// so no level can ask for an attachment that the shop cannot sell.
/// </summary>
public static class AttachmentPrices
{
    public static readonly IReadOnlyList<AttachmentPrice> All = new AttachmentPrice[]
    {
        new(1, 1, 15000, 1), new(1, 2, 5000, 2), new(1, 5, 8000, 5), new(1, 8, 8000, 8), new(1, 10, 10000, 10),
        new(2, 1, 6500, 1), new(2, 3, 10000, 3), new(2, 4, 3000, 4), new(2, 6, 5120, 6), new(2, 7, 1120, 7),
        new(2, 9, 3500, 9), new(2, 11, 5000, 11), new(2, 12, 4670, 12), new(2, 13, 3800, 13),
        new(3, 1, 22000, 1), new(3, 2, 1780, 2), new(3, 4, 6530, 4), new(3, 5, 5500, 5), new(3, 6, 4700, 6),
        new(3, 8, 4150, 8), new(3, 10, 17500, 10), new(3, 12, 9050, 12), new(3, 15, 10000, 15),
        new(3, 16, 17500, 16), new(3, 18, 7800, 18),
        // This one attachment also serves the level after it.
        new(3, 19, 9800, 20),
    };

    public static AttachmentPrice? Find(int story, int level) => All.FirstOrDefault(p => p.Story == story && p.Level == level);

    public static bool IsGated(int story, int level) => Find(story, level) is not null;

    public static IEnumerable<AttachmentPrice> OfStory(int story) => All.Where(p => p.Story == story);
}
