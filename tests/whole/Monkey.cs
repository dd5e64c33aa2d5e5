/*
 * Plays a running game with random input and checks after each frame that it has not got stuck.
 * Act makes one input and lets a random time pass; GetBackToPlay then shows that an ordinary
 * player could still return to a life that goes on. Time passes only through Step, which holds the
 * checks on pauses and on ended lives. Choices come from the one Random passed in, so runs repeat
 * only if seed, game state and order of calls are the same.
 */
using Vellicor;

namespace Plumeline.Tests.Whole;

/// <summary>A player who taps, drags, scrolls and types at random, mostly on real controls, and never waits for an animation.</summary>
internal sealed class Monkey(TestGame game, Random random)
{
    /// <summary>
    /// Each move begins with 6 frames of 0.15 seconds, so giving up takes at least 360 seconds of
    /// game time.
    /// </summary>
    private const int MovesToGetBack = 400;

    /// <summary>
    /// Besides plain names these hold format braces, unclosed markup, an emoji, half of a surrogate
    /// pair, control characters and a very long word.
    /// </summary>
    private static readonly string[] Texts =
        ["Anna", "correct horse", "Аня", " ", "{0} {name}", "<b><color=", "\ud83d\ude00", "\ud83d", "\n\t\0", new('W', 300)];

    // What a player who wants to get on with the life would tap, best first.
    private static readonly string[] WaysOn =
    [
        "AdCloseButton", "LoginCancelButton", "OkButton", "NoButton", "NotSyncButton", "WinCloseButton", "Choice0", "ChatTapArea", "CloseButton",
        "ConsentAcceptButton", "CreateCharacterButton", "NextButton", "LastCharacterButton", "NewGameButton", "GuestContinueButton", "GuestButton",
    ];

    private readonly Queue<string> _lastMoves = [];
    /// <summary>
    /// How often each control was chosen, by the name that NameOf gives; Aim prefers low counts.
    /// </summary>
    private readonly Dictionary<string, int> _uses = [];
    private int _framesWithUnseenHolder;

    /// <summary>The latest moves, for the report of a failure.</summary>
    public string Trail => string.Join("; ", _lastMoves);

    private Input Input => game.Host.Run.Input;

    /// <summary>
    /// No screen is open and nothing holds a pause, so the days should be passing.
    /// </summary>
    private static bool IsPlaying => Player.CurrentCharacter is { IsDead: false } && !SceneController.IsLoading && UIController.IsOnMainScreen
        && !UIController.IsShowingScreen && TimeController.GetPauseObjects().Count == 0;

    /// <summary>One input, and then anything from no frame at all to some days.</summary>
    public void Act()
    {
        // The arms are tried in order, so each bound minus the one before is its share: 66 in 100
        // tap a control, 6 tap again where the pointer is, and 3 tap anywhere. Only the chosen
        // action runs, so the others draw no random numbers.
        var roll = random.Next(100);
        Action input = roll switch
        {
            < 66 => () => Tap(Aim()),
            < 72 => () => Tap(Input.PointerPosition),
            < 75 => () => Tap(Anywhere()),
            < 84 => () => Drag(Aim(), Anywhere()),
            < 89 => () => Scroll(Anywhere(), random.Next(-15, 10)),
            < 94 => () => Input.Type(random.Pick(Texts)),
            < 97 => () => Input.PressKey(random.Pick(Enum.GetValues<Key>())),
            _ => () => Input.SetFocus(!game.Host.Run.HasFocus),
        };
        input();
        // Nearly half the time at most 3 ordinary frames pass, so the next input often lands in
        // the middle of an animation. In 3 of 100 cases up to 39 frames of a whole second pass.
        var (frames, seconds) = random.Next(100) switch
        {
            < 45 => (random.Next(4), HeadlessHost.FrameSeconds),
            < 65 => (random.Next(20), HeadlessHost.FrameSeconds),
            < 97 => (random.Next(8), 0.1f),
            _ => (random.Next(40), 1f),
        };
        // Noted before stepping, so that the trail includes the move during which a check fails. A
        // roll of 70 with 3 frames of 0.1 seconds reads "70+3x0.10".
        Note($"{roll}+{frames}x{seconds:0.00}");
        Step(frames, seconds);
        if (random.Next(50) == 0)
        {
            game.Host.Capture(90, 160).Dispose();
        }
    }

    /// <summary>Finds the way to the main screen of a life, and sees that the days pass and the controls work there.</summary>
    public void GetBackToPlay()
    {
        // Act may have left the game without focus, which pauses it.
        Input.SetFocus(true);
        for (var move = 0; move < MovesToGetBack; move++)
        {
            Step(6, 0.15f);
            // The order matters: the two checks act on the game, so they run only once play seems
            // to be going on, and the phone is tapped only after a day has passed.
            if (IsPlaying && DayPasses() && PhoneOpens())
            {
                return;
            }

            MoveOn();
        }

        Assert.Fail("There is no way back to play.");
    }

    /// <summary>
    /// Says whether the player can see why a holder stops the clock. The controller itself may hold
    /// a pause only while focus is away, and a holder of no listed kind must belong to the lottery
    /// page.
    /// </summary>
    private bool IsOnScreen(object holder) => holder switch
    {
        TimeController => !Run.Current.HasFocus,
        Tutorial tutorial => tutorial == TutorialController.CurrentTutorial,
        Component window => window.IsRunning,
        RewardedVideoListener => game.IsShown("RewardedVideo"),
        _ => game.IsShown("LotteryPage"),
    };

    /// <summary>
    /// Two names and not one, so that buttons of the same name in different windows are counted
    /// apart.
    /// </summary>
    private static string NameOf(SceneObject control) =>
        string.Join('/', control.Ancestry().Select(node => node.Name).Where(name => name.Length > 0).Take(2).Reverse());

    private bool DayPasses()
    {
        var today = TimeController.InGameDateTime;
        Step(3, 0.5f);
        // Checks play again, because a popup may have come up during the steps; GetBackToPlay then
        // deals with it and tries once more.
        return IsPlaying && TimeController.InGameDateTime != today;
    }

    private bool PhoneOpens()
    {
        Tap(game.FindAll("PhoneButton").Single().Rect.WorldBox.Center);
        Step(6, 0.15f);
        return game.IsShown(nameof(PhoneMenuPage));
    }

    private void MoveOn()
    {
        // Listed once, before scratching and typing, so the choice below rests on what was within
        // reach at the start of the move.
        var targets = Targets().ToList();
        if (TutorialController.IsTutorialProceeding && Scenes.Find<ScratchArea>() is not null)
        {
            Scratch();
        }

        Input.Type("A");
        // The order of WaysOn decides, not that of the targets. One time in eight Aim is used even
        // so, since a button that only leads round in a circle could otherwise use up all the
        // moves.
        var best = WaysOn.SelectMany(name => targets.Where(target => target.Name == name)).FirstOrDefault();
        Tap(best is not null && random.Next(8) > 0 ? PointOn(best) : Aim());
    }

    private void Scratch()
    {
        // Strokes 12 units apart cover the full height of the screen.
        for (var y = Layout.Screen.Min.Y; y < Layout.Screen.Max.Y; y += 12)
        {
            Drag(new Vector2(-130, y), new Vector2(130, y));
        }
    }

    /// <summary>The controls that a tap on their middle would reach, in random order.</summary>
    private IEnumerable<SceneObject> Targets()
    {
        var controls = Scenes.ActiveObjects.Where(shown => shown.Find<IClickHandler>() is not null).ToArray();
        random.Shuffle(controls);
        // A control hidden behind another fails this test, because the hit lands on the one in
        // front. The check runs only for as many controls as the caller takes.
        return controls.Where(control => HitTest.FindHandler<IClickHandler>(HitTest.Front(control.Rect.WorldBox.Center)) == control);
    }

    // Leaning towards the less used controls gets further into the game.
    private Vector2 Aim() =>
        Targets().Take(random.Next(1, 5)).MinBy(target => _uses.GetValueOrDefault(NameOf(target))) is { } target ? PointOn(target) : Anywhere();

    /// <summary>
    /// Counts and notes the control as well as finding the point, so call it only for a control
    /// about to be used.
    /// </summary>
    private Vector2 PointOn(SceneObject target)
    {
        var name = NameOf(target);
        _uses[name] = _uses.GetValueOrDefault(name) + 1;
        Note(name);
        // Goes nine tenths of the way from the middle to a random point, which keeps taps off the
        // very edge: in a box 100 wide they stay at least 5 from each side.
        return Vector2.Lerp(target.Rect.WorldBox.Center, Within(target.Rect.WorldBox), 0.9f);
    }

    private Vector2 Anywhere() => Within(Layout.Screen);

    private Vector2 Within(Box box) => box.Min + box.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>
    /// With 0 steps, press and release fall within the same frame.
    /// </summary>
    private void Tap(Vector2 point)
    {
        Input.PointerDown(point);
        Step(random.Next(3));
        Input.PointerUp(point);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Input.PointerDown(from);
        for (var part = 1; part <= 4; part++)
        {
            Input.PointerMove(Vector2.Lerp(from, to, part / 4f));
            Step(random.Next(2));
        }

        // Now and then the button stays down, and the next input comes on top of the drag.
        if (random.Next(10) > 0)
        {
            Input.PointerUp(to);
        }
    }

    private void Scroll(Vector2 point, int notches)
    {
        Input.PointerMove(point);
        Input.Wheel(notches);
    }

    private void Step(int frames, float seconds = HeadlessHost.FrameSeconds)
    {
        for (; frames > 0; frames--)
        {
            game.Step(seconds);

            // A video takes its pause a frame before it appears.
            var unseen = TimeController.GetPauseObjects().FirstOrDefault(holder => !IsOnScreen(holder));
            // Counts frames in a row, and one frame without an unseen holder starts it again. Two
            // such frames pass and the third fails.
            _framesWithUnseenHolder = unseen is null ? 0 : _framesWithUnseenHolder + 1;
            Assert.True(_framesWithUnseenHolder <= 2, $"{unseen} holds a pause, but is not on screen.");
            // Once a life has ended, only loading or the game over screen may follow.
            Assert.False(
                Player.CurrentCharacter is { IsDead: true } && !SceneController.IsLoading && UIController.CurrentScreen is not GameOverScreen,
                "A life that has ended goes on.");
        }
    }

    /// <summary>
    /// Keeps the latest 40 notes, dropping the oldest.
    /// </summary>
    private void Note(string move)
    {
        _lastMoves.Enqueue(move);
        if (_lastMoves.Count > 40)
        {
            _lastMoves.Dequeue();
        }
    }
}
