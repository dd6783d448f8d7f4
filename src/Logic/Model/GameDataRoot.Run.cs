using Core;
using Mono;

namespace Model;

public partial class GameDataRoot
{
    /// <summary>The attribute rows a new role gets, one attribute each: every type but luck.</summary>
    public static readonly int[] StartAttributeRows = [2, 3, 4, 5, 6, 7, 8, 9];

    public const int StartAttributeLevel = 1;

    /// <summary>Percent chance that a new role is of sex 1.</summary>
    public const int Sex1Chance = 50;

    /// <summary>
    /// The cards of the three starting packs, by card row id. The first pack, the one the guide points at, gives the arms
    /// and the art that fill their slots before its foe comes: the first fight can be won with what the run gives.
    /// </summary>
    public static readonly int[][] StartPackCards =
    [
        [701, 501, 1311, 301, 3001],
        [202, 201, 601, 801, 901],
        [201, 302, 902, 601, 401],
    ];

    public const bool StartPackIsPeek = true;
    public const bool StartPackIsAD = false;
    public const int StartPackPrice = 0;

    /// <summary>A new run: a role with its attributes, name, portrait, starting money and life span, and three starting packs.</summary>
    public RoleInfo StartRun()
    {
        var role = new RoleInfo();
        var levels = RollStartAttributeLevels();
        var attributes = new Attribute[StartAttributeRows.Length];
        for (var i = 0; i < attributes.Length; i++)
        {
            var row = Rows.Get<AttributeConfig>(StartAttributeRows[i]) ?? throw new InvalidOperationException("no attribute row " + StartAttributeRows[i]);
            attributes[i] = new Attribute(row, levels[i]);
        }
        var sex = RandomHelper.RandomInt(0, RoleInfo.D) < Sex1Chance ? 1 : 0;
        var name = StaticTables.GenerateName(sex);
        var pinchPaces = PortraitLayout.Roll(sex);
        // The run keeps the technologies it began with; what the player buys later counts from the next run.
        role.technologies = RoleInfo.CopyTechnologies(technologies);
        role.InitRole(attributes, sex, name, pinchPaces);
        role.cardPacks = [];
        foreach (var ids in StartPackCards)
        {
            var cards = new List<Card>();
            foreach (var id in ids)
            {
                var card = CardFactory.NewCard(Rows.Get<CardConfig>(id) ?? throw new InvalidOperationException("no card row " + id));
                if (CardKinds.IsEnemy(card.cardConfig!.type))
                {
                    StartFoe(card, role);
                }
                cards.Add(card);
            }
            role.cardPacks.Add(new CardPack(cards, StartPackIsPeek, StartPackIsAD) { price = StartPackPrice });
        }
        return role;
    }

    /// <summary>
    /// A starting pack's foe is the weakest of the role's realm: the least life and power of its enemy row, the first
    /// rarity, no drawn tags. It draws nothing from the random source, so a new run's draws stay as they were.
    /// </summary>
    public static void StartFoe(Card card, RoleInfo role)
    {
        var enemy = Rows.Get<EnemyConfig>(role.levelConfig?.ID ?? StartFoeEnemyRow);
        if (enemy != null)
        {
            card.InitEnemy(enemy.ID, Math.Max(1, enemy.minHP), Math.Max(1, enemy.minPower), StartFoeRarity, StartFoeKind, false);
        }
    }

    /// <summary>The enemy row, rarity and kind of a starting pack's foe when the role has no level yet.</summary>
    public const int StartFoeEnemyRow = 1, StartFoeRarity = 0, StartFoeKind = Card.EnemyKindNever;

    /// <summary>
    /// The starting level of each attribute: <see cref="StartAttributeLevel"/>, then each point of the attribute-points
    /// technology on a random attribute below the cap (`defaultAttributeMax` raised by the attribute-cap technology).
    /// </summary>
    public int[] RollStartAttributeLevels()
    {
        var levels = new int[StartAttributeRows.Length];
        Array.Fill(levels, StartAttributeLevel);
        var points = Rows.At(GetTechnologyRow(TechnologyGroup.AttributePoints)?.values, 0);
        var cap = Math.Max(StartAttributeLevel, Rows.Constants.defaultAttributeMax + Rows.At(GetTechnologyRow(TechnologyGroup.AttributeCap)?.values, 0));
        for (var p = 0; p < points; p++)
        {
            var open = 0;
            foreach (var level in levels)
            {
                open += level < cap ? 1 : 0;
            }
            if (open == 0)
            {
                break;
            }
            var pick = RandomHelper.RandomInt(0, open);
            for (var i = 0; i < levels.Length; i++)
            {
                if (levels[i] < cap && pick-- == 0)
                {
                    levels[i]++;
                    break;
                }
            }
        }
        return levels;
    }

    /// <summary>
    /// The saved run, or nothing when there is none. One that cannot be read, or reads but cannot be played, is kept
    /// aside with its packs and the player told; one played after a repair is written back repaired, the text as it was
    /// kept aside and the player told, so the next load finds it whole.
    /// </summary>
    public RoleInfo? LoadRun()
    {
        var profile = Profile;
        var text = profile.roleInfo;
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }
        var role = PlayerBaseData.ReadOrRecover<RoleInfo?>(nameof(profile.roleInfo), text, null, "");
        if (profile.roleInfo != text)
        {
            // Unreadable: kept aside already.
            return null;
        }
        var packsText = profile.cardpack;
        if (UnplayableReason(role) is { } why)
        {
            SetRunAside(text, packsText, why);
            return null;
        }
        var repairs = new List<string>();
        role!.cardPacks = LoadCardPacks() ?? [];
        RepairValues(role, repairs);
        LinkSharedCards(role);
        SeparateDoubledCards(role, repairs);
        var entries = CountEntries(role);
        try
        {
            role.Rebind();
            foreach (var pack in role.cardPacks)
            {
                pack.Rebind();
            }
        }
        catch (Exception e) when (e is NullReferenceException or InvalidOperationException or ArgumentException or IndexOutOfRangeException)
        {
            LogHelper.Exception(e);
            SetRunAside(text, packsText, "could not be bound to the tables (" + e.Message + ")");
            return null;
        }
        var dropped = entries - CountEntries(role);
        if (dropped > 0)
        {
            repairs.Add($"{dropped} cards, tags or events whose rows are gone were dropped");
        }
        if (repairs.Count > 0)
        {
            KeepRepairedRun(role, text, packsText, repairs);
        }
        role.ApplyAttributes();
        return role;
    }

    /// <summary>At start-up: a saved run that cannot be played is set aside now, so the menu offers no run that will not open.</summary>
    public void CheckSavedRun()
    {
        if (!string.IsNullOrEmpty(Profile.roleInfo))
        {
            LoadRun();
        }
    }

    /// <summary>
    /// The saved run's packs, or nothing when none are saved. Empty entries (a null pack, a null card in a pack) are
    /// dropped with a log line, so the rest of the packs load.
    /// </summary>
    public List<CardPack>? LoadCardPacks()
    {
        var profile = Profile;
        var text = profile.cardpack;
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }
        var packs = PlayerBaseData.ReadOrRecover<List<CardPack>?>(nameof(profile.cardpack), text, null, "");
        if (packs == null)
        {
            return null;
        }
        DropEmptyEntries(packs, "the saved card packs");
        foreach (var pack in packs)
        {
            pack.cards ??= [];
            DropEmptyEntries(pack.cards, "a saved card pack");
        }
        return packs;
    }

    private static void DropEmptyEntries<T>(List<T> list, string listName)
    {
        var dropped = list.RemoveAll(entry => entry is null);
        if (dropped > 0)
        {
            LogHelper.Trace($"Dropped {dropped} empty entries from {listName}");
        }
    }

    /// <summary>
    /// Whether the run's save points write it (on by default). Runs played by the rules alone for their outcome only (a
    /// balance sweep, a benchmark) turn it off: a save point writes the whole run, which costs more than the days between.
    /// </summary>
    public bool SavesRuns { get; set; } = true;

    /// <summary>
    /// A save point of the run: the role and its card packs are written together and the preferences store goes to disk
    /// in one atomic write before this returns, so a kill after it finds this very run, and a kill at any moment finds a
    /// run and packs that agree. A fallen role is not saved: the last save, from before the fall, stays until the run is
    /// revived (and saved again) or settled (which clears it), so a kill in between brings back the run with its revive
    /// unused and never loses it unsettled.
    /// </summary>
    public void SaveRun()
    {
        var role = CurrentRun.Role;
        if (!SavesRuns || role is not { IsAlive: true })
        {
            return;
        }
        Profile.roleInfo = JsonHelper.ToJson(role);
        Profile.cardpack = JsonHelper.ToJson(role.cardPacks);
        ProfileStore.Instance.Flush();
    }

    /// <summary>
    /// Clears the saved run in the profile. It reaches the disk with the next write, so a settlement that clears the run
    /// and pays its reward writes both at once.
    /// </summary>
    public void ClearRun() => Profile.roleInfo = "";

    /// <summary>The packs are never written apart from their run (a card must not be in a pack and in the run at once): a save point of the whole run.</summary>
    public void SaveCardPacks() => SaveRun();

    /// <summary>
    /// The saved text holds a card once for every list it was in. Every copy is replaced by the first object read with
    /// its guid, so after loading a change through one list is seen through all, as before saving.
    /// </summary>
    public static void LinkSharedCards(RoleInfo role)
    {
        var byGuid = new Dictionary<long, Card>();
        Card Canonical(Card card)
        {
            if (byGuid.TryGetValue(card.guid, out var first))
            {
                return first;
            }
            byGuid[card.guid] = card;
            return card;
        }
        void LinkList(List<Card>? cards)
        {
            if (cards == null)
            {
                return;
            }
            DropEmptyEntries(cards, "a saved card list");
            for (var i = 0; i < cards.Count; i++)
            {
                cards[i] = Canonical(cards[i]);
            }
        }
        LinkList(role.cards);
        LinkList(role.cardBag1);
        LinkList(role.cardBag2);
        LinkList(role.cardBag1_Statistics);
        LinkList(role.cardBag2_Statistics);
        LinkList(role.historyCards);
        if (role.enemyCard != null)
        {
            role.enemyCard = Canonical(role.enemyCard);
        }
        LinkList(role.enemyCardPack?.cards);
        foreach (var pack in role.cardPacks)
        {
            LinkList(pack.cards);
        }
    }
}
