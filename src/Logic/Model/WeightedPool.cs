using Mono;

namespace Model;

/// <summary>The card pools, drawn by weight. Tables are built from the configuration on first use and never changed by a draw.</summary>
public static partial class WeightedPool
{
    /// <summary>A candidate needs a weight above this to be drawn at all.</summary>
    public const int SkipFloor = 0;

    /// <summary>Cards of this skill add draw weight: `effectValues[0]` is the card type, `effectValues[1]` the weight added.</summary>
    public const string DrawWeightSkillScript = "Skill1030";

    /// <summary>The technology branch whose row `values` add draw weight, as (card type, weight) pairs.</summary>
    public const TechnologyGroup DrawTechnologyGroup = TechnologyGroup.StartCards;

    /// <summary>Where in the draw technology's row `values` the id of its draw table stands: the run draws with at least that table's colour odds.</summary>
    public const int DrawOddsTableIndex = 4;

    /// <summary>Colour of the first entry of `ChoukaConfig.cardWeights`.</summary>
    public const int FirstDrawColor = 1;

    private static ChoukaConfig[]? _choukaRows;
    private static Dictionary<int, List<CardConfig>>? _rowsByType;
    private static List<CardConfig>? _drawableRows;
    private static Dictionary<int, AdmittedType[]>? _admittedByLevel;

    /// <summary>A row of that type and colour, drawn by weight raised by the role's bonus for that type; nothing without a candidate.</summary>
    public static CardConfig? PickCardConfig(CardType cardType, int colorID)
    {
        Build();
        if (!_rowsByType!.TryGetValue((int)cardType, out var ofType))
        {
            return null;
        }
        var bonus = TypeBonus(CurrentRun.Role, (int)cardType);
        // The rows of that colour as indices into the type's rows, with their weights, both on the stack.
        var candidates = ofType.Count <= Draw.StackWeights ? stackalloc int[ofType.Count] : new int[ofType.Count];
        var weights = ofType.Count <= Draw.StackWeights ? stackalloc int[ofType.Count] : new int[ofType.Count];
        var found = 0;
        for (var i = 0; i < ofType.Count; i++)
        {
            if (ofType[i].colorID == colorID)
            {
                var weight = Raise(ofType[i].weight, bonus);
                candidates[found] = i;
                weights[found++] = weight > SkipFloor ? weight : 0;
            }
        }
        var at = Draw.Index(weights[..found]);
        return at < 0 ? null : ofType[candidates[at]];
    }

    /// <summary>
    /// The next card for the table. A card type is drawn by the summed weight of its rows that admit the role's level, raised by
    /// the role (extra weights, per-type bonuses, draw-weight cards, the draw technology); then a colour by the draw-level row's
    /// `cardWeights` (entry i is colour i + 1) among the colours that type has; then a row of that type and colour by its weight.
    /// Nothing when no type, colour or row can be drawn.
    /// </summary>
    public static CardConfig? DrawCardConfig(int level)
    {
        Build();
        var role = CurrentRun.Role;
        var types = AdmittedAt(role?.level ?? level);
        var typeWeights = types.Length <= Draw.StackWeights ? stackalloc int[types.Length] : new int[types.Length];
        for (var i = 0; i < types.Length; i++)
        {
            typeWeights[i] = types[i].Weight;
        }
        if (role != null)
        {
            AdjustForRole(types, typeWeights, role);
        }
        var kind = Draw.Index(typeWeights);
        if (kind < 0)
        {
            return null;
        }
        var drawn = types[kind];
        var cardWeights = ChoukaRowFor(Math.Max(level, TechnologyDrawTable()))?.cardWeights ?? [];
        var colourWeights = cardWeights.Length <= Draw.StackWeights ? stackalloc int[cardWeights.Length] : new int[cardWeights.Length];
        for (var i = 0; i < colourWeights.Length; i++)
        {
            colourWeights[i] = drawn.RowsByColour.ContainsKey(i + FirstDrawColor) ? cardWeights[i] : 0;
        }
        var drawnColour = Draw.Index(colourWeights);
        var rows = drawnColour >= 0 ? drawn.RowsByColour[drawnColour + FirstDrawColor] : drawn.Rows;
        return Draw.One(rows, static r => r.weight);
    }

    /// <summary>The global event whose `values[0]` percent raises the draw weight of every fought card type while it runs.</summary>
    public const string EnemyEventScript = GlobalEventScripts.DemonicUnrest;

    /// <summary>
    /// The next card of a pack: the run's draw for level <paramref name="key"/> (<see cref="DrawCardConfig"/>, with the role's
    /// per-type additions), where a running <see cref="EnemyEventScript"/> event also raises every fought type by its percent.
    /// </summary>
    public static CardConfig? DrawPackCard(int key)
    {
        var role = CurrentRun.Role;
        var config = role?.globalEvent?.globalEventConfig;
        if (config == null || config.scriptName != EnemyEventScript)
        {
            return DrawCardConfig(key);
        }
        _enemyRaise = Rows.At(config.values, 0);
        try
        {
            return DrawCardConfig(key);
        }
        finally
        {
            _enemyRaise = 0;
        }
    }

    // The percent a running event adds to fought types during one pack draw.
    private static int _enemyRaise;

    public static List<CardConfig> GetRowsOfKey(int key)
    {
        Build();
        return _rowsByType!.TryGetValue(key, out var list) ? [.. list] : [];
    }

    /// <summary>All rows that can come up in a draw (positive weight), in file order.</summary>
    public static IReadOnlyList<CardConfig> DrawableRows
    {
        get
        {
            Build();
            return _drawableRows!;
        }
    }

    internal static void Reset()
    {
        _choukaRows = null;
        _rowsByType = null;
        _drawableRows = null;
        _admittedByLevel = null;
        _shopRows = null;
    }

    /// <summary>The drawable rows a role level admits, by card type, with each type's summed weight; kept per level.</summary>
    private static AdmittedType[] AdmittedAt(int level)
    {
        _admittedByLevel ??= [];
        if (_admittedByLevel.TryGetValue(level, out var admitted))
        {
            return admitted;
        }
        // Types in the order their first row comes in the file, rows in file order.
        var byType = new Dictionary<int, AdmittedType>();
        foreach (var row in _drawableRows!)
        {
            if (!Admits(row.playerLevelLimitRange, level))
            {
                continue;
            }
            var type = (int)row.type;
            if (!byType.TryGetValue(type, out var entry))
            {
                byType[type] = entry = new AdmittedType(type);
            }
            entry.Add(row);
        }
        admitted = [.. byType.Values];
        _admittedByLevel[level] = admitted;
        return admitted;
    }

    /// <summary>One card type a level draws: its rows, the same rows by colour, and their summed weight.</summary>
    private sealed class AdmittedType(int type)
    {
        public int Type { get; } = type;

        public int Weight { get; private set; }

        public List<CardConfig> Rows { get; } = [];

        public Dictionary<int, List<CardConfig>> RowsByColour { get; } = [];

        public void Add(CardConfig row)
        {
            Rows.Add(row);
            if (!RowsByColour.TryGetValue(row.colorID, out var ofColour))
            {
                RowsByColour[row.colorID] = ofColour = [];
            }
            ofColour.Add(row);
            Weight += row.weight;
        }
    }

    private static void AdjustForRole(AdmittedType[] types, Span<int> weights, RoleInfo role)
    {
        // Only types the draw row offers can be raised: a bonus never brings in a type the level does not draw.
        for (var source = 0; source < role.ExtraWeightSourceCount; source++)
        {
            if (role.TryGetExtraWeight(source, out var type, out var add))
            {
                AddTo(types, weights, type, add);
            }
        }
        foreach (var card in role.cards)
        {
            if (CardFactory.HasSkill(card, DrawWeightSkillScript))
            {
                var values = card.cardConfig!.effectValues;
                AddTo(types, weights, Rows.At(values, 0), Rows.At(values, 1));
            }
        }
        var techRow = role.GetTechnologyRow(DrawTechnologyGroup);
        if (techRow != null)
        {
            // The pairs stand before the draw table's id.
            for (var i = 0; i + 1 < Math.Min(techRow.values.Length, DrawOddsTableIndex); i += 2)
            {
                AddTo(types, weights, techRow.values[i], techRow.values[i + 1]);
            }
        }
        for (var i = 0; i < types.Length; i++)
        {
            weights[i] = Raise(weights[i], TypeBonus(role, types[i].Type));
            if (_enemyRaise != 0 && CardKinds.IsEnemy((CardType)types[i].Type))
            {
                weights[i] = Raise(weights[i], _enemyRaise);
            }
        }
    }

    private static void AddTo(AdmittedType[] types, Span<int> weights, int type, int add)
    {
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i].Type == type)
            {
                weights[i] += add;
                return;
            }
        }
    }

    /// <summary>The role's percent bonus for drawing a card type; only types 2, 4, 6, 8 and 9 have one.</summary>
    private static float TypeBonus(RoleInfo? role, int cardType)
    {
        if (role == null)
        {
            return 0f;
        }
        return cardType switch
        {
            2 => role.cardType2ProbAdd,
            4 => role.cardType4ProbAdd,
            6 => role.cardType6ProbAdd,
            8 => role.cardType8ProbAdd,
            9 => role.cardType9ProbAdd,
            _ => 0f,
        };
    }

    private static int Raise(int weight, float bonusPercent) => bonusPercent == 0f ? weight : weight + (int)(weight * bonusPercent / Card.D);

    private static bool Admits(int[] range, int level) =>
        range.Length < 2 || (level >= range[0] && level <= range[1]);

    /// <summary>The draw table the draw technology of the run (the player's outside a run) names, or 0 (no floor) without one.</summary>
    public static int TechnologyDrawTable() => Rows.At(RoleInfo.RunTechnologyRow(DrawTechnologyGroup)?.values, DrawOddsTableIndex);

    /// <summary>The draw row of the level: the row of that id, else the last row below it, else the first.</summary>
    private static ChoukaConfig? ChoukaRowFor(int level)
    {
        ChoukaConfig? best = null;
        foreach (var row in _choukaRows!)
        {
            if (row.ID == level)
            {
                return row;
            }
            if (row.ID < level && (best == null || row.ID > best.ID))
            {
                best = row;
            }
        }
        return best ?? (_choukaRows.Length > 0 ? _choukaRows[0] : null);
    }

    private static void Build()
    {
        if (_rowsByType != null)
        {
            return;
        }
        _choukaRows = Rows.All<ChoukaConfig>();
        _drawableRows = [.. Rows.All<CardConfig>().Where(row => row.weight > SkipFloor)];
        _rowsByType = Rows.GroupedBy<CardConfig, int>(row => (int)row.type);
    }
}
