/*
 * Drives one run for the whole-run test and can put it through a simulated restart in the middle.
 * Start has to come first, because Play is null until then and Data and Role read through it. The
 * test then steps Play and calls CheckInvariants after each step, with SaveAndReload in between.
 * SaveAndReload replaces Play, so a RunPlay, Data or Role taken before it belongs to the discarded
 * run and must be read again.
 */
using Common;
using Core;
using Engine;
using Logic.Tests.Model;
using Model;
using Mono;
using Run;
using Tags;

namespace Logic.Tests.EndToEnd;

public sealed partial class WholeRunTests
{
    /// <summary>The run being played on the rules alone (<see cref="RunPlay"/>), with the checks and the restart a test needs.</summary>
    private sealed class PlayedRun(RoleWorld world, int seed) : IDisposable
    {
        /// <summary>
        /// Handed to each RunPlay made here, so the random sequence goes on after a reload instead
        /// of starting over from the seed.
        /// </summary>
        private readonly IRunChoices _choices = new RandomChoices(seed);

        public RunPlay Play { get; private set; } = null!;

        public GameDataRoot Data => Play.Data;

        public RoleInfo Role => Play.Role;

        public void Start(bool bodyArt)
        {
            Play = new RunPlay(world.Data, _choices);
            Play.Start();
            if (bodyArt)
            {
                Play.PutIntoPlay(new Card(ModelWorld.Row(BodyArtCardID)));
                Role.RefreshInheritCard();
            }
        }

        /// <summary><paramref name="dead"/>: the death of the run has been announced; until then the run lives and can be saved.</summary>
        public void CheckInvariants(bool dead)
        {
            Assert.Equal(!dead, Role.IsAlive);
            Assert.InRange(Role.hp, 0, Role.maxHp);
            Assert.True(Role.currency >= 0, $"currency {Role.currency}");
            // A negative life span is allowed only for a dead role or one holding an inherit card:
            // -3 passes with the card and fails for a living role without it.
            Assert.True(Role.lifeSpan >= 0 || dead || Role.inheritCard != null, $"life span {Role.lifeSpan}");
            Assert.True(Role.cardBag1.Count <= ExploreRules.BagLimit(Role, 0) && Role.cardBag2.Count <= ExploreRules.BagLimit(Role, 1), "a bag past its limit");
            // The count is held to the limit only while there is an enemy; outside a fight a
            // higher number is accepted.
            Assert.True(Role.boutCount <= ExploreRules.FightRoundLimit || Role.enemyCard == null, $"a fight past its rounds: {Role.boutCount}");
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
                    // A card may stand in several of the role's lists, but it must then be the
                    // same object. Two objects with one guid mean the card was duplicated.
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
            // The flush must precede the reset, because the new store below opens the same path
            // and can only read what was written there.
            ProfileStore.Instance.Flush();

            Play.Dispose();
            ProfileStore.Instance.Reset();
            PreferencesStore.Current = new PreferencesStore(world.StorePath);
            RoleEventListener.Instance?.Dispose();
            var data = new GameDataRoot();
            GameDataRoot.Instance = data;
            data.Load();

            var role = data.LoadRun() ?? throw new InvalidOperationException("the saved run did not load");

            // Compared as JSON and before Resume, so a difference comes from saving and loading
            // alone and not from play going on.
            Assert.Equal(savedRole, JsonHelper.ToJson(role));
            Assert.Equal(savedPacks, JsonHelper.ToJson(role.cardPacks));
            Play = new RunPlay(data, _choices);
            Play.Resume(role);
        }

        public void Dispose() => Play.Dispose();

        private static IEnumerable<Card> AllCards(RoleInfo role)
        {
            IEnumerable<Card> cards = [.. role.cards, .. role.cardBag1, .. role.cardBag2, .. role.cardBag1_Statistics, .. role.cardBag2_Statistics, .. role.historyCards];
            if (role.enemyCard != null)
            {
                cards = cards.Append(role.enemyCard);
            }
            // Without an enemy pack an empty list is used, so the check works outside fights too.
            cards = cards.Concat(role.enemyCardPack?.cards ?? []);
            return cards.Concat(role.cardPacks.SelectMany(p => p.cards));
        }
    }
}
