using Common;
using Core;
using Engine;
using Logic.Tests.Config;
using Logic.Tests.Model;
using Model;
using Mono;
using Tags;

namespace Logic.Tests.EndToEnd;

public sealed partial class WholeRunTests
{
    /// <summary>The run being played: its role, its data root and the rule objects of the cards in play, as the views hold them.</summary>
    private sealed class Run(RoleWorld world, Random choose)
    {
        private readonly Dictionary<long, SkillBase> _rules = [];

        public GameDataRoot Data { get; private set; } = world.Data;

        public RoleInfo Role { get; private set; } = null!;

        public TreeRoot Root { get; private set; } = new();

        public void Start(bool bodyArt)
        {
            Role = Data.StartRun();
            MakeCurrent(Role);
            if (bodyArt)
            {
                PutInPlay(new Card(ModelWorld.Row(BodyArtCardID)));
                Role.RefreshInheritCard();
            }
        }

        public void Step()
        {
            switch (choose.Next(6))
            {
                case 0:
                    Draw();
                    break;
                case 1:
                    var loot = choose.Next(2) == 0 ? CardFactory.CreateCard(choose.Next(5)) : CardFactory.CreateCardOfType(choose.Next(10));
                    if (loot != null)
                    {
                        PutInPlay(loot);
                    }
                    break;
                case 2:
                    Fight();
                    break;
                case 3:
                    UseOne();
                    break;
                case 4:
                    Role.PassTime(choose.Next(1, 6), choose.Next(2) == 0, choose.Next(4) == 0);
                    break;
                default:
                    // Mostly rest and recover, or the fights end every run before it has grown.
                    if (choose.Next(3) == 0)
                    {
                        Role.TakeDamage(choose.Next(1, 20), true, false, false);
                    }
                    else
                    {
                        Role.Heal(choose.Next(10, 60), true);
                    }
                    break;
            }
        }

        private void Draw()
        {
            var row = WeightedPool.DrawCardConfig(Role.level);
            if (row == null)
            {
                return;
            }
            var card = new Card(row);
            var type = row.type;
            if (CardKinds.IsEnemy(type))
            {
                if (Role.enemyCard != null)
                {
                    return;
                }
                card.InitEnemy(1 + choose.Next(3), 20 + choose.Next(80), 3 + choose.Next(12), choose.Next(4), choose.Next(3));
                Role.enemyCard = card;
                Role.historyCards.Add(card);
                Wake(card);
                return;
            }
            if (type is CardKinds.Mate or CardType.Npc)
            {
                card.InitMateInRun();
            }
            else if (type == CardKinds.Pet)
            {
                card.SetPetConfig(1 + choose.Next(4));
            }
            else if (type is CardKinds.Weapon or CardKinds.Technique)
            {
                card.BuildSkillCombo();
            }
            PutInPlay(card);
        }

        private void PutInPlay(Card card)
        {
            Role.cards.Add(card);
            Role.cardBag1_Statistics.Add(card);
            Wake(card).Equip(Role);
            foreach (var tag in card.tags.ToArray())
            {
                TagEffects.Create(Root, card, tag).UseTag(new CustomEventArgs { args = [tag] });
            }
        }

        private SkillBase Wake(Card card)
        {
            var rule = SkillClassResolver.CreateSkill(Root, card);
            rule.belongsToRole = Role;
            rule.isUsed = true;
            _rules[card.guid] = rule;
            return rule;
        }

        private void Fight()
        {
            var enemy = Role.enemyCard;
            var arms = Role.cards.Where(c => _rules.GetValueOrDefault(c.guid) is WeaponSkill or AttackTechniqueSkill).ToList();
            if (enemy == null || arms.Count == 0)
            {
                return;
            }
            _rules[arms[choose.Next(arms.Count)].guid].Attack(enemy);
            if (enemy.hp <= 0)
            {
                Role.enemyCard = null;
                var loot = CardFactory.CreateCard(enemy.rareWeightIndex);
                if (loot != null)
                {
                    PutInPlay(loot);
                }
                return;
            }
            _rules[enemy.guid].Attack(enemy);
        }

        private void UseOne()
        {
            var usable = Role.cards.Where(c => c.cardConfig?.type is CardKinds.Technique or CardType.Herb).ToList();
            if (usable.Count == 0)
            {
                return;
            }
            if (_rules[usable[choose.Next(usable.Count)].guid].Use(Role) is { } made)
            {
                PutInPlay(made);
            }
        }

        /// <summary><paramref name="dead"/>: the death of the run has been announced; until then the run lives and can be saved.</summary>
        public void CheckInvariants(bool dead)
        {
            Assert.Equal(!dead, Role.IsAlive);
            Assert.InRange(Role.hp, 0, Role.maxHp);
            Assert.True(Role.currency >= 0, $"currency {Role.currency}");
            Assert.True(Role.lifeSpan >= 0 || dead || Role.inheritCard != null, $"life span {Role.lifeSpan}");
            var byGuid = new Dictionary<long, Card>();
            foreach (var card in AllCards(Role))
            {
                Assert.NotNull(card.cardConfig);
                Assert.NotNull(SkillClassResolver.FindSkill(card.cardConfig!.scriptName));
                foreach (var tag in card.tags)
                {
                    Assert.NotNull(tag.tagConfig);
                    Assert.NotNull(TagEffects.Find(tag.tagConfig!.scriptName));
                }
                if (byGuid.TryGetValue(card.guid, out var first))
                {
                    Assert.Same(first, card);
                }
                byGuid[card.guid] = card;
            }
        }

        /// <summary>Saves, throws away every object of the process as a restart would, loads and checks the run came back unchanged.</summary>
        public void SaveAndReload()
        {
            Data.SaveRun();
            Data.SaveCardPacks();
            var savedRole = RoleWorld.Profile.roleInfo;
            var savedPacks = RoleWorld.Profile.cardpack;
            Assert.NotEqual("", savedRole);
            ProfileStore.Instance.Flush();

            Root.Dispose();
            _rules.Clear();
            ProfileStore.Instance.Reset();
            PreferencesStore.Current = new PreferencesStore(world.StorePath);
            RoleEventListener.Instance!.Dispose();
            Data = new GameDataRoot();
            GameDataRoot.Instance = Data;
            Data.Load();

            Role = Data.LoadRun() ?? throw new InvalidOperationException("the saved run did not load");

            Assert.Equal(savedRole, JsonHelper.ToJson(Role));
            Assert.Equal(savedPacks, JsonHelper.ToJson(Role.cardPacks));
            MakeCurrent(Role);
            Root = new TreeRoot();
            foreach (var card in Role.cards)
            {
                Wake(card);
                foreach (var tag in card.tags)
                {
                    TagEffects.Create(Root, card, tag);
                }
            }
            if (Role.enemyCard != null)
            {
                Wake(Role.enemyCard);
            }
        }

        private static void MakeCurrent(RoleInfo role)
        {
            var listener = new RoleEventListener();
            listener.SetRole(role);
            RoleEventListener.Instance = listener;
        }

        private static IEnumerable<Card> AllCards(RoleInfo role)
        {
            IEnumerable<Card> cards = [.. role.cards, .. role.cardBag1, .. role.cardBag2, .. role.cardBag1_Statistics, .. role.cardBag2_Statistics, .. role.historyCards];
            if (role.enemyCard != null)
            {
                cards = cards.Append(role.enemyCard);
            }
            cards = cards.Concat(role.enemyCardPack?.cards ?? []);
            return cards.Concat(role.cardPacks.SelectMany(p => p.cards));
        }
    }
}
