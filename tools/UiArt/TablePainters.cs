using Mono;
using SkiaSharp;
using UiPackages;

namespace UiArt;

/// <summary>
/// Draws the pictures table rows name, each from its row: card art and icons by the card's kind and rarity, tag chips,
/// realm emblems, achievement medals, fortune marks, story scenes, companions and event banners.
/// </summary>
public static class TablePainters
{
    public static byte[] Paint(TablePicture t) => Painters.Paint(t.Spec, (c, _) => Draw(c, t));

    private static void Draw(SKCanvas c, TablePicture t)
    {
        switch (t.Row)
        {
            case CardConfig card when t.Field.Field == nameof(CardConfig.assetName):
                CardArt.Picture(c, t.Spec, card, t.Texts.Chinese(card.name));
                break;
            case CardConfig card when t.Field.Field == nameof(CardConfig.iconName):
                CardArt.Icon(c, t.Spec, card, t.Texts.Chinese(card.name));
                break;
            case CardConfig card:
                SceneArt.Figure(c, t.Spec, card.ID, t.Texts.Chinese(card.name));
                break;
            case TagConfig tag:
                BadgeArt.TagChip(c, t.Spec, tag, t.Texts.Chinese(tag.name));
                break;
            case LevelConfig level:
                BadgeArt.Realm(c, t.Spec, level, t.Texts.Chinese(level.name));
                break;
            case AchievementConfig achievement:
                BadgeArt.Medal(c, t.Spec, t.Texts.Chinese(achievement.name), achievement.ID);
                break;
            case MateFortuneConfig fortune when t.Field.Field == nameof(MateFortuneConfig.icon):
                BadgeArt.Fortune(c, t.Spec, fortune.effectType, t.Name);
                break;
            case MateFortuneConfig fortune:
                BadgeArt.FortuneMark(c, t.Spec, fortune.type, t.Field.Field == nameof(MateFortuneConfig.typeIcon2));
                break;
            case StoryConfig story:
                SceneArt.Story(c, t.Spec, story.ID, story.groupID, t.Texts.Chinese(story.title));
                break;
            case UnlockNPCConfig npc when t.Field.Field == nameof(UnlockNPCConfig.bg):
                SceneArt.Backdrop(c, t.Spec, npc.ID);
                break;
            case UnlockNPCConfig npc:
                SceneArt.Figure(c, t.Spec, npc.ID, t.Texts.Chinese(npc.name));
                break;
            case GlobalEventConfig globalEvent:
                SceneArt.EventBanner(c, t.Spec, globalEvent.colorType, t.Texts.Chinese(globalEvent.name));
                break;
            default:
                throw new InvalidDataException($"{t}: no painter draws pictures of {t.Field}");
        }
    }

    /// <summary>A seed from a picture's name, the same on every run and machine.</summary>
    public static int Seed(string text)
    {
        var hash = 2166136261;
        foreach (var ch in text)
        {
            hash ^= ch;
            hash *= 16777619;
        }
        return (int)(hash & 0x7FFFFFFF);
    }

    /// <summary>The first Chinese character of a text, for seals and emblems; <paramref name="fallback"/> when it has none.</summary>
    public static string FirstHan(string text, string fallback)
    {
        foreach (var ch in text)
            if (ch is >= '\u4E00' and <= '\u9FFF') return ch.ToString();
        return fallback;
    }
}
