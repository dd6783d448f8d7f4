using Core;
using Mono;

namespace Model;

/// <summary>
/// A saved run that reads but cannot be played is set aside like an unreadable one; one that can be played after a
/// repair (an amount below zero, a card in two places, entries whose rows are gone) is repaired, its text as it was kept
/// aside, and the player told once. The rest of the profile is never touched.
/// </summary>
public partial class GameDataRoot
{
    /// <summary>Why a parsed saved role cannot be played, or null when it can.</summary>
    public static string? UnplayableReason(RoleInfo? role)
    {
        if (role == null)
        {
            return "holds no run";
        }
        if (role.attributes == null || Array.Exists(role.attributes, a => a == null))
        {
            return "has no attributes";
        }
        if (Rows.Get<LevelConfig>(role.level) == null)
        {
            return $"names realm {role.level}, which has no level row";
        }
        if (!role.IsAlive)
        {
            return $"holds a role that is not alive (health {role.hp}, life span {role.lifeSpan})";
        }
        return null;
    }

    /// <summary>Keeps the saved run and its packs aside, clears both and tells the player: the game goes on without the run.</summary>
    private void SetRunAside(string runText, string packsText, string why)
    {
        var profile = Profile;
        var backup = PlayerBaseData.KeepAside(nameof(profile.roleInfo), runText, "cannot be played: it " + why, "the game goes on without the run");
        if (!string.IsNullOrEmpty(packsText))
        {
            PlayerBaseData.KeepAside(nameof(profile.cardpack), packsText, "belongs to the saved run set aside", "is cleared with it");
        }
        profile.roleInfo = "";
        profile.cardpack = "";
        ProfileStore.Instance.Flush();
        PlayerBaseData.TellSetAside(nameof(profile.roleInfo), backup);
    }

    /// <summary>Keeps the run as it was saved aside and writes the repaired one in its place; the player is told once.</summary>
    private void KeepRepairedRun(RoleInfo role, string runText, string packsText, List<string> repairs)
    {
        var profile = Profile;
        var backup = PlayerBaseData.KeepAside(nameof(profile.roleInfo), runText, "was repaired (" + string.Join("; ", repairs) + ")", "the run goes on with the rest");
        if (!string.IsNullOrEmpty(packsText))
        {
            PlayerBaseData.KeepAside(nameof(profile.cardpack), packsText, "belongs to the saved run repaired", "the packs go on with the rest");
        }
        profile.roleInfo = JsonHelper.ToJson(role);
        profile.cardpack = JsonHelper.ToJson(role.cardPacks);
        ProfileStore.Instance.Flush();
        PlayerBaseData.TellSetAside(nameof(profile.roleInfo), backup);
    }

    /// <summary>Amounts of the run that can only be zero or more and lists that must be there; what was mended.</summary>
    private static void RepairValues(RoleInfo role, List<string> repairs)
    {
        if (role.currency < 0)
        {
            repairs.Add($"money {role.currency} counts as 0");
            role.currency = 0;
        }
        if (role.totalCurrency < 0)
        {
            repairs.Add($"money earned {role.totalCurrency} counts as 0");
            role.totalCurrency = 0;
        }
        role.cards ??= [];
        role.cardBag1 ??= [];
        role.cardBag2 ??= [];
        role.cardBag1_Statistics ??= [];
        role.cardBag2_Statistics ??= [];
        role.historyCards ??= [];
        role.storyOptionEffects ??= [];
        role.technologies ??= [];
        foreach (var card in AllHeldCards(role))
        {
            card.tags ??= [];
        }
    }

    /// <summary>
    /// A card is in one place: a slot, or a bag, or a pack. A card id found in several (a slot and a bag, both bags,
    /// a bag and a pack, twice in one list) stays in the first of those and leaves the others.
    /// </summary>
    private static void SeparateDoubledCards(RoleInfo role, List<string> repairs)
    {
        var placed = new HashSet<long>();
        var removed = 0;
        void Keep(List<Card> list)
        {
            removed += list.RemoveAll(card => !placed.Add(card.guid));
        }
        Keep(role.cards);
        Keep(role.cardBag1);
        Keep(role.cardBag2);
        foreach (var pack in role.cardPacks)
        {
            Keep(pack.cards);
        }
        if (removed > 0)
        {
            repairs.Add($"{removed} cards found in two places were kept in one");
        }
    }

    private static IEnumerable<Card> AllHeldCards(RoleInfo role)
    {
        IEnumerable<Card> cards = role.cards.Concat(role.cardBag1).Concat(role.cardBag2).Concat(role.cardBag1_Statistics)
            .Concat(role.cardBag2_Statistics).Concat(role.historyCards).Concat(role.cardPacks.SelectMany(p => p.cards));
        if (role.enemyCard != null)
        {
            cards = cards.Append(role.enemyCard);
        }
        return cards.Concat(role.enemyCardPack?.cards ?? []).Where(card => card != null);
    }

    /// <summary>Cards, tags, story effects and the global event of the run: what binding drops when a row is gone.</summary>
    private static int CountEntries(RoleInfo role) =>
        AllHeldCards(role).Sum(card => 1 + card.tags.Count) + role.storyOptionEffects.Count + (role.globalEvent == null ? 0 : 1);
}
