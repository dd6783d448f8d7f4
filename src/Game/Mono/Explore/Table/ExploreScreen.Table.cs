/*
 * Gives callers of the screen the table's public members while the work and the table's state stay
 * in TableController. Instance calls need the screen's controller to be in place; constants and
 * static helpers do not. PlayRoundAsync passes no argument, so a round started here has the role's
 * cards strike first. It then runs the table card's turn, the after-action flow and, if the card
 * fell, fled or reached the bout limit, its resolution, ignoring a call while the table is busy.
 * AttackRoundAsync and TableCardTurnAsync are single steps of that round without this busy check,
 * so calling them directly can overlap a running round.
 */
using System.Numerics;
using Common;
using Core;
using Engine;
using Model;
using Ui;

namespace Mono;

// The screen's table members as the rest of the game names them: the table's controller holds the table and answers them.
public sealed partial class ExploreScreen
{
    /// <summary>
    /// When a dropped card is runed, the controller hands this picture to the card's layer in its
    /// slot, together with the drop point and a callback that redraws the card once the flare ends.
    /// If the slot or the card's layer is not found, the picture is not used and the card is
    /// redrawn at once.
    /// </summary>
    public const string RunePicture = TableController.RunePicture;
    /// <inheritdoc cref="TableController.LitTarget"/>
    public UiObject? LitTarget => TableController.LitTarget;
    /// <inheritdoc cref="TableController.TargetComponent"/>
    public UiObject? TargetComponent(DropTarget target) => TableController.TargetComponent(target);
    /// <inheritdoc cref="TableController.DragLifted"/>
    public bool DragLifted => TableController.DragLifted;
    /// <inheritdoc cref="TableController.DropTargetAt"/>
    public DropTarget DropTargetAt(Vector2 rootPoint) => TableController.DropTargetAt(rootPoint);
    /// <inheritdoc cref="TableController.DropCardAsync"/>
    public CTask<bool> DropCardAsync(InvisibleCard dragged, Vector2 rootPoint) => TableController.DropCardAsync(dragged, rootPoint);
    /// <inheritdoc cref="TableController.RoundShots"/>
    public IReadOnlyList<TableController.Shot> RoundShots => TableController.RoundShots;
    /// <inheritdoc cref="TableController.PlayRoundAsync"/>
    public CTask PlayRoundAsync() => TableController.PlayRoundAsync();
    /// <inheritdoc cref="TableController.AttackRoundAsync"/>
    public CTask AttackRoundAsync(bool flag) => TableController.AttackRoundAsync(flag);
    /// <inheritdoc cref="TableController.FollowThrough"/>
    public int FollowThrough => TableController.FollowThrough;
    /// <inheritdoc cref="TableController.ShootBullet"/>
    public CTask<int> ShootBullet(CardSlotController from, CardSlotController to) => TableController.ShootBullet(from, to);
    /// <inheritdoc cref="TableController.ShootBullet"/>
    public CTask<int> ShootBullet(Card attacker, CardSlotController to) => TableController.ShootBullet(attacker, to);
    /// <inheritdoc cref="TableController.BellDamage"/>
    public int BellDamage => TableController.BellDamage;
    /// <inheritdoc cref="TableController.LaunchPointOf"/>
    public Vector2 LaunchPointOf(Card card) => TableController.LaunchPointOf(card);
    /// <inheritdoc cref="TableController.TableCardTurnAsync"/>
    public CTask TableCardTurnAsync(bool flag) => TableController.TableCardTurnAsync(flag);
    /// <summary>
    /// The strike passes (0, 30) to the table holder's punch, so the lunge is vertical only. It
    /// starts after the wind-up wait and after the card's rule has already attacked, so it plays
    /// whether the role, a pet or nobody lost health, and changing it does not alter the damage.
    /// </summary>
    public const float StrikePunch = TableController.StrikePunch;
    /// <summary>
    /// The lunge lasts 0.25 seconds and is not awaited: the strike goes on at once to the floating
    /// number and the turn to its after-action. A longer value therefore overlaps those steps
    /// instead of delaying them.
    /// </summary>
    public const float StrikePunchSeconds = TableController.StrikePunchSeconds;
    /// <summary>
    /// The same enum value under a second name, as with the other two event constants below: a
    /// listener registered through the screen's name and a dispatch through the controller's name
    /// meet on one event. Being constants, they can also serve as case labels.
    /// </summary>
    public const CustomEventType FlagHolderEvent = TableController.FlagHolderEvent;
    public const int RedOverlayBurst = TableController.RedOverlayBurst;
    /// <inheritdoc cref="TableController.FlagFlows"/>
    public IReadOnlyList<bool> FlagFlows => TableController.FlagFlows;
    /// <inheritdoc cref="TableController.RedOverlayShown"/>
    public bool RedOverlayShown => TableController.RedOverlayShown;
    /// <inheritdoc cref="TableController.StartFlagFlow"/>
    public void StartFlagFlow(bool flag) => TableController.StartFlagFlow(flag);
    /// <summary>
    /// This and the constants that follow are fixed at compile time. The controller's member must
    /// itself stay const, or the line no longer compiles; a value worked out at run time would need
    /// a static property here instead. Another assembly that uses one of them keeps the old number
    /// until it is rebuilt.
    /// </summary>
    public const float GiveWayAlpha = TableController.GiveWayAlpha;
    public const float RestoredHolderAlpha = TableController.RestoredHolderAlpha;
    public const int FlySortingOrder = TableController.FlySortingOrder;
    public const float CentreFactor = TableController.CentreFactor;
    public const float FlyTurnSeconds = TableController.FlyTurnSeconds;
    public const float FlyOutSeconds = TableController.FlyOutSeconds;
    public const float FlyBackSeconds = TableController.FlyBackSeconds;
    public const float FlyUnturnSeconds = TableController.FlyUnturnSeconds;
    /// <summary>
    /// This wait and the next are whole numbers of type long, named in milliseconds, while the
    /// flight times above are floats named in seconds. Divide these by 1000 before adding them to
    /// the others, so that 150 ms counts as 0.15 s.
    /// </summary>
    public const long FlyStrikeMs = TableController.FlyStrikeMs;
    public const long AfterStrikeMs = TableController.AfterStrikeMs;
    public const float FlyLeanLimit = TableController.FlyLeanLimit;
    /// <inheritdoc cref="TableController.FlyingCopies"/>
    public IReadOnlyList<CardSlotController> FlyingCopies => TableController.FlyingCopies;
    /// <inheritdoc cref="TableController.FlyHolderCard"/>
    public void FlyHolderCard(CardSlotController source) => TableController.FlyHolderCard(source);
    /// <inheritdoc cref="TableController.FlyLean"/>
    public static float FlyLean(Vector2 from, Vector2 to) => TableController.FlyLean(from, to);
    /// <inheritdoc cref="TableController.ShowCardAmount"/>
    public void ShowCardAmount(float amount, Card card) => TableController.ShowCardAmount(amount, card);
    /// <inheritdoc cref="TableController.MeetsOnTable"/>
    public static bool MeetsOnTable(CardType type) => TableController.MeetsOnTable(type);
    /// <inheritdoc cref="TableController.MeetTableCardAsync"/>
    public CTask MeetTableCardAsync(Card card) => TableController.MeetTableCardAsync(card);
    /// <inheritdoc cref="TableController.TableCardIsMet"/>
    public bool TableCardIsMet => TableController.TableCardIsMet;
    /// <inheritdoc cref="TableController.ActOnMetCardAsync"/>
    public CTask ActOnMetCardAsync(CardOptionKind kind, CardView view) => TableController.ActOnMetCardAsync(kind, view);
    /// <inheritdoc cref="TableController.Advances"/>
    public int Advances => TableController.Advances;
    /// <inheritdoc cref="TableController.NextStepAsync"/>
    public CTask NextStepAsync(bool flag) => TableController.NextStepAsync(flag);
    /// <inheritdoc cref="TableController.OnFightOption"/>
    public void OnFightOption(CardOptionKind kind) => TableController.OnFightOption(kind);
    /// <inheritdoc cref="TableController.AfterActionAsync"/>
    public CTask AfterActionAsync(bool beaten) => TableController.AfterActionAsync(beaten);
    /// <inheritdoc cref="TableController.AfterActionSteps"/>
    public IReadOnlyList<AfterActionStep> AfterActionSteps => TableController.AfterActionSteps;
    /// <inheritdoc cref="TableController.AfterActionRuns"/>
    public int AfterActionRuns => TableController.AfterActionRuns;
    /// <inheritdoc cref="TableController.PetOrder"/>
    public IReadOnlyList<Card> PetOrder => TableController.PetOrder;
    /// <inheritdoc cref="TableController.SlotPets"/>
    public List<Card> SlotPets(RoleInfo role) => TableController.SlotPets(role);
    /// <inheritdoc cref="TableController.Pets"/>
    public static List<Card> Pets(RoleInfo role) => TableController.Pets(role);
    /// <inheritdoc cref="TableController.PetMoves"/>
    public IReadOnlyList<Card> PetMoves => TableController.PetMoves;
    /// <inheritdoc cref="TableController.Decide"/>
    public static (bool Attacks, bool UsesSkill) Decide(Card pet, PetConfig row) => TableController.Decide(pet, row);
    public const CustomEventType TableClearedEvent = TableController.TableClearedEvent;
    /// <inheritdoc cref="TableController.RoleFell"/>
    public bool RoleFell => TableController.RoleFell;
    public const CustomEventType ResolvedEvent = TableController.ResolvedEvent;
    public const int StonesKind = TableController.StonesKind;
    /// <inheritdoc cref="TableController.ResolveTableCardAsync"/>
    public CTask ResolveTableCardAsync(bool beaten) => TableController.ResolveTableCardAsync(beaten);
    public const int StonesTextId = TableController.StonesTextId;
    /// <inheritdoc cref="TableController.ClearTableAsync"/>
    public CTask ClearTableAsync() => TableController.ClearTableAsync();
    /// <summary>
    /// An array cannot be a const, so the reference is taken once, when the screen's type is
    /// initialised. It is the controller's own array and not a copy: readonly guards the field but
    /// not the elements, so writing a colour through either name changes it for both.
    /// </summary>
    public static readonly Color[] FloatColours = TableController.FloatColours;
    /// <summary>
    /// Each bullet's component gets this order right after it is added to the screen and before it
    /// is placed and flown, whether an arm, an art or a bell fired it. A dragged card's area is
    /// raised differently, by moving it to the last child index, so changing this number does not
    /// affect dragging.
    /// </summary>
    public const int TableFxSortingOrder = TableController.TableFxSortingOrder;
    /// <inheritdoc cref="TableController.TableBusy"/>
    public bool TableBusy => TableController.TableBusy;
    /// <inheritdoc cref="TableController.FloatingNumbers"/>
    public IReadOnlyList<UiText> FloatingNumbers => TableController.FloatingNumbers;
    /// <inheritdoc cref="TableController.FailedFlows"/>
    public int FailedFlows => TableController.FailedFlows;
    /// <inheritdoc cref="TableController.PlaceTableCardAsync"/>
    public CTask PlaceTableCardAsync(Card card, bool resumed = false) => TableController.PlaceTableCardAsync(card, resumed);
    /// <inheritdoc cref="TableController.OnTableTapped"/>
    public void OnTableTapped(UiObject? target) => TableController.OnTableTapped(target);
    /// <inheritdoc cref="TableController.OnTableTapped"/>
    public void OnTableTapped() => TableController.OnTableTapped();
    /// <inheritdoc cref="TableController.TableCard"/>
    public Card? TableCard => TableController.TableCard;
    /// <inheritdoc cref="TableController.RuleOf"/>
    public SkillBase RuleOf(Card card) => TableController.RuleOf(card);
    /// <inheritdoc cref="TableController.ShowFloatingNumber"/>
    public void ShowFloatingNumber(Vector2 rootPoint, float value, int kind) => TableController.ShowFloatingNumber(rootPoint, value, kind);
    /// <inheritdoc cref="TableController.FloatText"/>
    public static string FloatText(float value) => TableController.FloatText(value);

}
