using Plumeline.Desktop;
using Plumeline.Playtest;
using Vellicor;

namespace Plumeline.Tests;

/// <summary>The real game in a fresh run, with shortcuts for the steps that most tests begin with.</summary>
public sealed class TestGame : Driver
{
    public static readonly DateTimeOffset DefaultNow = new(2030, 3, 17, 14, 5, 0, TimeSpan.FromHours(3));

    private readonly bool _ownsFolder;

    /// <param name="folder">A data folder that outlives this run; by default a new one that does not.</param>
    public TestGame(TempFolder? folder = null, Func<LaunchOptions, LaunchOptions>? configure = null, DateTimeOffset? now = null, Action<Run>? prepare = null)
        : this(folder ?? new TempFolder(), configure ?? (options => options), now ?? DefaultNow, prepare, ownsFolder: folder is null)
    {
    }

    private TestGame(TempFolder folder, Func<LaunchOptions, LaunchOptions> configure, DateTimeOffset now, Action<Run>? prepare, bool ownsFolder)
        : base(configure(new LaunchOptions(new RunOptions { DataDirectory = folder.Path, Language = SystemLanguage.English, Seed = 1 })), now, prepare)
    {
        Folder = folder;
        _ownsFolder = ownsFolder;
    }

    public TempFolder Folder { get; }

    /// <summary>The log so far, as plain lines.</summary>
    public IEnumerable<string> Log => Lines.Select(line => RichText.ToPlain(line.Message));

    public static Func<LaunchOptions, LaunchOptions> In(SystemLanguage language) => options => options with { Run = options.Run with { Language = language } };

    /// <summary>Gets past the consent screen, in the runs that show it.</summary>
    public TestGame AcceptConsent()
    {
        Host.Run.Enter();
        if (ConsentScreen.IsDue)
        {
            Tap("ConsentAcceptButton");
        }

        return this;
    }

    /// <summary>From the start of a run to the menu's play buttons.</summary>
    public TestGame EnterMenu()
    {
        AcceptConsent();
        Tap("GuestButton");
        Tap("GuestContinueButton");
        return this;
    }

    /// <summary>A new life on the main screen, with no random events and nothing in the way.</summary>
    /// <param name="arrange">Changes the character before the scene is loaded.</param>
    public TestGame StartLife(Action<Character>? arrange = null, Sex sex = Sex.Female, Race race = Race.Euro)
    {
        Until(() => !IsShown("InitializationScreen"));
        Advertisement.Consent.Process(true);
        Advertisement.Init();
        var character = Character.CreateNew("Anna", sex, race);
        character.DailyReward.TimeSinceLastReward = Time.Now.Ticks;
        CheatsController.IsRandomEventsDisabled = true;
        Player.SetCharacter(character);
        arrange?.Invoke(character);
        return Load(SceneIndex.Gameplay);
    }

    public TestGame Load(SceneIndex scene)
    {
        var isLoaded = false;
        Host.Run.Enter();
        SceneController.LoadScene(scene, () => isLoaded = true);
        Until(() => isLoaded);
        Step();
        return this;
    }

    /// <summary>Taps through the chat that is open, always giving the first answer.</summary>
    public void FinishChat()
    {
        Until(nameof(MessagesPage));
        while (StoryController.IsStoryProceeding)
        {
            Tap(IsShown("Choice0") ? "Choice0" : "ChatTapArea");
        }

        Until(() => !IsShown("PhoneScreen"));
    }

    /// <summary>Taps a video button once it is available, and watches the video to its end.</summary>
    public void WatchVideo(string button)
    {
        StartVideo(button);
        Until(() => !IsShown("RewardedVideo"));
    }

    public void StartVideo(string button)
    {
        Host.Run.Enter();
        Wait(RewardedVideoButton.IsOnCooldown ? RewardedVideoButton.TimeToBecomeActive : 0);
        Until(() => FindAll(button).Exists(found => found.Get<Button>().Interactable), $"\"{button}\" offers no video");
        Tap(button);
        Until("RewardedVideo");
    }

    public override void Dispose()
    {
        base.Dispose();
        if (_ownsFolder)
        {
            Folder.Dispose();
        }
    }
}
