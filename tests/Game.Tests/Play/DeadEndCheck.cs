using Mono;
using Ui;

namespace Game.Tests.Play;

/// <summary>
/// The dead-end check of a played run, run at every move: once the screen has said nothing new for a second of game
/// time, something drawn and enabled must answer a tap, and the player's taps must change what the screen says before
/// many of them are spent. With <see cref="ClosesByEscape"/> it also closes the first of each kind of pop-up and panel
/// by the Escape key (the player closes the others by their buttons, as it always does).
/// </summary>
internal sealed class DeadEndCheck
{
    /// <summary>Frames of game time the screen must have said nothing new before it is looked at: one second.</summary>
    public const int StillFrames = 60;

    /// <summary>Taps that may change nothing the screen says, over at least <see cref="UnchangedFrames"/> of game time, before it is called a dead end.</summary>
    public const int TapsWithoutChange = 40;

    public const int UnchangedFrames = 5 * 60;

    /// <summary>Presses of Escape a pop-up may need (it may be waiting to be read), and the frames between them.</summary>
    public const int EscapeTries = 60, EscapePause = 10;

    /// <summary>Moves between two readings of what the screen says.</summary>
    public const int ContentEvery = 4;

    private readonly HashSet<Type> _escaped = [];
    private int _moves;
    private int _content;
    private long _changedAt;
    private int _tapsAtChange;

    /// <summary>Whether the first pop-up or panel of each kind in a run is closed by Escape.</summary>
    public bool ClosesByEscape { get; set; }

    /// <summary>Moves after which nothing answered a tap at once (the screen was moving), and pop-ups and panels closed by Escape.</summary>
    public int Waits { get; private set; }

    public int ClosedByEscape { get; private set; }

    /// <summary>A new run: the kinds closed by Escape are forgotten.</summary>
    public void BeginRun(HeadlessPlayer player)
    {
        _escaped.Clear();
        _content = DrawnScreen.Content();
        _changedAt = player.World.Host.Clock.FrameCount;
        _tapsAtChange = player.Taps;
    }

    /// <summary>Before a move: the first pop-up or panel of its kind on top is closed by Escape, when the check does that.</summary>
    public void BeforeMove(HeadlessPlayer player)
    {
        if (!ClosesByEscape || UiRoot.Instance is not { } root)
        {
            return;
        }
        // The summary plays its pages on its own and is left to them.
        if (WindowLayer.Of(root).TopWindow is PopupWindow { IsHiding: false, Content: { IsDisposed: false } content } window
            && !SeenScreen.Now().ShowsSummary && _escaped.Add(content.GetType()))
        {
            Close(player, content.GetType().Name, () => content.IsDisposed || !content.IsShown || window.Content != content);
            return;
        }
        // The bag and the market are the screen's own: Escape reaches them only while no window is over the screen.
        if (UiRoot.Instance.Focus == null && WindowLayer.Of(root).TopWindow == null)
        {
            var seen = SeenScreen.Now();
            if (HeadlessPlayer.BagShown(seen) && _escaped.Add(typeof(CardBagScreen)))
            {
                Close(player, "the bag", () => !HeadlessPlayer.BagShown(SeenScreen.Now()));
            }
            else if (HeadlessPlayer.MarketShown(seen) && _escaped.Add(typeof(ExploreStore)))
            {
                Close(player, "the market", () => !HeadlessPlayer.MarketShown(SeenScreen.Now()));
            }
        }
    }

    /// <summary>
    /// After a move: something drawn must answer a tap, or the screen must still be moving towards it (a card flies, a
    /// window opens), and once it has stood still for a second something must; and taps must move the screen on.
    /// </summary>
    public void AfterMove(HeadlessPlayer player)
    {
        if (DrawnScreen.SomethingAnswers() == null)
        {
            Waits++;
            var picture = DrawnScreen.Fingerprint();
            var still = 0;
            for (var i = 0; i < HeadlessPlayer.ScreenFrameLimit && still < StillFrames && DrawnScreen.SomethingAnswers() == null; i++)
            {
                player.World.Host.RunFrame();
                var now = DrawnScreen.Fingerprint();
                still = now == picture ? still + 1 : 0;
                picture = now;
            }
            Assert.True(DrawnScreen.SomethingAnswers() != null,
                $"dead end: the screen stood still for a second and nothing drawn answers a tap; it reads {DrawnScreen.Texts()}; on screen: {player.ShownPanels()}");
        }
        // What the screen says is read every few moves only: a dead end shows over many.
        if (++_moves % ContentEvery != 0)
        {
            return;
        }
        var frame = player.World.Host.Clock.FrameCount;
        var content = DrawnScreen.Content();
        if (content != _content)
        {
            _content = content;
            _changedAt = frame;
            _tapsAtChange = player.Taps;
            return;
        }
        var taps = player.Taps - _tapsAtChange;
        Assert.True(taps < TapsWithoutChange || frame - _changedAt < UnchangedFrames,
            $"dead end: {taps} taps in {(frame - _changedAt) / 60f:0.#} s changed nothing the screen says; it reads {DrawnScreen.Texts()}; on screen: {player.ShownPanels()}");
    }

    private void Close(HeadlessPlayer player, string kind, Func<bool> closed)
    {
        for (var i = 0; i < EscapeTries && !closed(); i++)
        {
            player.PressEscape();
            player.Frames(EscapePause);
        }
        Assert.True(closed(), $"{kind} does not close by Escape; the screen reads {DrawnScreen.Texts()}");
        ClosedByEscape++;
    }
}
