using System.Numerics;
using Common;
using Core;
using Engine;
using Main;
using Model;
using Mono;
using Ui;

namespace Desktop.TestScenes;

/// <summary>
/// Three cards with every option they can offer beside them (<c>--test-scene options</c>, <c>options-zh</c> in
/// Simplified Chinese): a fought beast while the role holds every card and tag that grants a fight's action, a
/// companion half won over and in a fortune, and a found weapon with the recast, temper, rune and appraisal cards held.
/// </summary>
public static class OptionsSheet
{
    public const string Name = "options";
    public const string ChineseName = "options-zh";

    public static readonly string[] Names = [Name, ChineseName];

    /// <summary>The cards' scale, the top of the first and the room between two rows.</summary>
    public const float CardScale = 0.82f, Top = 30, Gap = 26;

    /// <summary>The height one option button takes in its list, with its gap.</summary>
    public const float OptionPitch = 70;

    /// <summary>The role's cards that grant the options shown, by their rules' script names.</summary>
    public static readonly string[] GrantingSkills =
    [
        CardOptionRules.FocusSwordSkill, CardOptionRules.FocusFistSkill, CardOptionRules.FocusKickSkill, CardOptionRules.BounceSkill,
        CardOptionRules.DistractSkill, CardOptionRules.SummonPetSkill, CardOptionRules.HealPillSkill,
        CardOptionRules.RecastSkill, CardOptionRules.StrengthenSkill, CardOptionRules.RuneSkill, CardOptionRules.AppraiseSkill,
    ];

    /// <summary>The tag in play that lets the role devour a beaten foe, and the companion's fortune row.</summary>
    public const int DevourTagId = 90, FortuneId = 2;

    public static Color Attach(GameHost host, IRenderBackend renderer, string assetsFolder, string sceneName)
    {
        var language = sceneName == ChineseName ? DeviceLanguage.ChineseSimplified : DeviceLanguage.English;
        var (root, manager) = CardSheet.SetUp(renderer, assetsFolder, language);
        var tables = ConfigTables.Instance;
        var role = RoleEventListener.Instance!.RoleInfo!;
        var rows = tables.GetAllConfigs<CardConfig>();
        foreach (var skill in GrantingSkills)
        {
            role.cards.Add(new Card(rows.First(r => r.scriptName == skill)));
        }
        role.cards[0].tags.Add(new Tag(DevourTagId));

        var companion = CardSheet.Make(rows.First(r => r.type == CardType.Companion));
        companion.isGet1 = true;
        companion.mateFortuneConfig = tables.GetConfig<MateFortuneConfig>(FortuneId);
        Card[] shown = [CardSheet.Make(rows.First(r => r.type == CardType.Beast)), companion, new Card(rows.First(r => r.type == CardType.Weapon))];
        var y = Top;
        foreach (var card in shown)
        {
            // Everything an open awaits is ready (the package is added), so it completes at once.
            var view = manager.CreateWidgetAsync<CardView>(manager, false, false, card).GetResult();
            if (view == null)
            {
                continue;
            }
            view.RefreshOptionsAsync().GetResult();
            foreach (var option in view.LinkedItems)
            {
                option.StartCountdown(0);
            }
            var face = view.Binding;
            face.SetScale(CardScale, CardScale);
            var lists = Math.Max(view.Binding.leftBtnList.ChildCount, view.Binding.rightBtnList.ChildCount);
            var height = Math.Max(face.Height, lists * OptionPitch);
            face.Position = new Vector2((root.Width - face.Width * CardScale) / 2, y);
            root.AddChild(face);
            y += height * CardScale + Gap;
            Log.Info($"options sheet: card {card.configID} offers {string.Join(", ", view.LinkedItems.Select(o => o.Kind))}");
        }
        CardSheet.DrawEveryFrame(host, renderer, root);
        return FirstScene.Clear;
    }
}
