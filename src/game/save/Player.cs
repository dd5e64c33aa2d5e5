/*
 * Loads the save, holds its records and the current character in shared state, and writes the file
 * back. Awake runs Init, then WaitingRoutine gives the server's copy a chance to be restored
 * before it reports ready. Save only marks a change; LateUpdate does the writing through Write,
 * which first copies in the clock and the last played index. A sign-out deletes the file and
 * starts over with Init, while a server copy comes in through Adopt; both end in
 * LeaveReplacedSave, which returns to the menu. Data, Save and the managers need Awake to have
 * run.
 */
using Vellicor.SaveSystem;

namespace Vellicor;

/// <summary>The root of a run: it owns the save and the character being played, and writes the file after changes.</summary>
public sealed class Player : WaitableBehaviour
{
    public const string LastPlayedCharacterPrefName = "Player.LastPlayedCharacter";

    private const double WriteRetrySeconds = 5;

    private SaveManager _saveManager = new();
    private SaveData? _data;
    private LotteryDataManager? _lottery;
    private AuthDataManager? _auth;
    private PlayerInfo _info = new();
    private Synchronization? _synchronization;
    private bool _needSave;
    /// <summary>
    /// The Time.RealTime before which LateUpdate does not try again; 0 after a success.
    /// </summary>
    private double _nextWriteAttempt;

    /// <summary>A sign-out or the server's copy has replaced the save. Whoever outlives scenes must take its records and managers anew.</summary>
    public static event Action OnDataReplaced { add => Run.State<State>().OnDataReplaced += value; remove => Run.State<State>().OnDataReplaced -= value; }

    public static SaveData Data => Instance._data!;

    public static LotteryDataManager Lottery => Instance._lottery!;

    public static AuthDataManager Auth => Instance._auth!;

    public static PlayerInfo Info => Instance._info;

    /// <summary>The character being played, for code that only runs during a life.</summary>
    public static Character Character => CurrentCharacter ?? throw new InvalidOperationException("No character is being played.");

    /// <summary>The character being played; null in the menu.</summary>
    public static Character? CurrentCharacter => Run.State<State>().Character;

    /// <summary>Null when there is none, or it has died.</summary>
    public static Character? LastPlayedCharacter
    {
        get
        {
            if (!PlayerPrefs.HasKey(LastPlayedCharacterPrefName))
            {
                return null;
            }

            // The index can be out of range, which ElementAtOrDefault turns into null; the stale
            // key is then removed.
            if (Data.Characters.ElementAtOrDefault(LastPlayedIndex) is not { } record)
            {
                Log.Info($"Can't find character with index \"{LastPlayedIndex}\". Returning null.");
                PlayerPrefs.DeleteKey(LastPlayedCharacterPrefName);
                return null;
            }

            return Character.Load(record) is { IsDead: false } character ? character : null;
        }

        // The character's record must be in Data.Characters, which Write checks first; otherwise
        // -1 would be stored.
        private set => LastPlayedIndex = Data.Characters.IndexOf(value!.Data);
    }

    public static bool HasAliveCharacters => GetAliveCharacters().Count > 0;

    private static Player Instance => Run.State<State>().Instance!;

    private static int LastPlayedIndex
    {
        get => PlayerPrefs.GetInt(LastPlayedCharacterPrefName, -1);
        set => PlayerPrefs.SetInt(LastPlayedCharacterPrefName, value);
    }

    /// <param name="forced">Write now, not at the end of the frame.</param>
    public static void Save(bool forced)
    {
        Save();
        if (forced)
        {
            // Goes past the retry pause that LateUpdate keeps. If it fails, the change stays
            // marked for a later try.
            Instance.Write();
        }
    }

    /// <summary>
    /// Changes made within one frame share one write at its end.
    /// </summary>
    public static void Save() => Instance._needSave = true;

    public static void SetCharacter(Character character)
    {
        Run.State<State>().Character = character;
        character.OnGameOver += HandleGameOver;
        // Must be set before the next write, which copies this clock back into the character's
        // record.
        TimeController.InGameDateTime = new DateTime(character.Data.Time);
        Log.Info($"Character with name \"{character.DisplayName}\": Initialized");
        Save();
    }

    public static void ResetCharacter() => Run.State<State>().Character = null;

    public static void DeleteCharacter(Character character)
    {
        var index = Data.Characters.IndexOf(character.Data);
        if (index < 0)
        {
            return;
        }

        if (index == LastPlayedIndex)
        {
            PlayerPrefs.DeleteKey(LastPlayedCharacterPrefName);
        }
        else if (index < LastPlayedIndex)
        {
            // Removal shifts later records down by one: with 2 last played, deleting 0 makes it 1,
            // and deleting 3 leaves it at 2.
            LastPlayedIndex--;
        }

        Data.Characters.RemoveAt(index);
        Save();
    }

    /// <summary>The current character comes last, as the very object that is being played.</summary>
    public static List<Character> GetAliveCharacters() =>
    [
        .. Data.Characters.Where(record => record != CurrentCharacter?.Data).Select(Character.Load)
            .Append(CurrentCharacter).OfType<Character>().Where(character => !character.IsDead),
    ];

    public static void PayAliveCharacters(int amount)
    {
        GetAliveCharacters().ForEach(character => character.Wallet.Add(amount));

        // Only a character that is being played asks for a save by itself.
        Save();
    }

    protected override void Awake()
    {
        Run.State<State>().Instance = this;
        Init();
    }

    protected override IEnumerator<Wait> WaitingRoutine()
    {
        var restoring = _synchronization!.Restore();
        restoring.Forget();
        if (!restoring.IsCompleted)
        {
            yield return WaitForServer(restoring);
        }

        if (Auth.IsAuthenticated)
        {
            Info.LoadCachedProfile();
            _synchronization.StartLoop();
        }
        else
        {
            Info.ResetCache();
        }

        // Comes last, so that nobody waiting on the player goes on before the wait for the restore
        // is over.
        CompleteWaiting();
    }

    protected override void LateUpdate()
    {
        if (_needSave && Time.RealTime >= _nextWriteAttempt)
        {
            Write();
        }
    }

    protected override void OnDestroy()
    {
        // Without data the file could not be opened, and must not be replaced.
        if (_data is not null)
        {
            // Writes even when nothing is marked, so the clock's latest time is kept too.
            Write();
        }

        CurrentCharacter?.ToggleEvents(false);
        _auth?.OnAuthStatusChanged -= HandleAuthStatusChanged;
    }

    private static void HandleGameOver(GameOverReason reason)
    {
        Analytics.LogCharacterDeath(Character);
        TimeController.Deactivate();
        UIController.ShowScreen("GameOverScreen", screen => (screen as GameOverScreen)?.Init(reason), instantly: true);
    }

    /// <summary>The old scene needs its character until it is gone.</summary>
    private static void LeaveReplacedSave()
    {
        PlayerPrefs.DeleteKey(LastPlayedCharacterPrefName);
        SceneController.LoadScene(SceneIndex.MainMenu, ResetCharacter);
        // Both callers have put the new save in place by now, so listeners can take it from Data.
        Run.State<State>().OnDataReplaced?.Invoke();
    }

    /// <summary>
    /// Builds everything that hangs on the save, at the start and again after a sign-out, when
    /// records of the deleted save must not live on.
    /// </summary>
    private void Init()
    {
        _info = new PlayerInfo();
        _saveManager = new SaveManager();
        _data = _saveManager.Read();
        _lottery = new LotteryDataManager(_data.Lottery);
        _auth = new AuthDataManager(_data.Auth);
        _auth.OnAuthStatusChanged += HandleAuthStatusChanged;
        _synchronization = new Synchronization(this, _saveManager, Adopt);
    }

    private void HandleAuthStatusChanged(bool isSignedIn)
    {
        if (isSignedIn)
        {
            _synchronization!.CompleteSignIn().Forget();
            return;
        }

        _synchronization!.Stop();
        Info.ResetCache();
        // Deleted before Init, or Read would bring the signed-out save back.
        _saveManager.Delete();
        Init();
        LeaveReplacedSave();
    }

    /// <summary>Goes on with the server's copy, under this device's sign-in.</summary>
    private void Adopt(SaveData copy)
    {
        SaveManager.Heal(copy);
        // The same record goes into the copy, so _auth still changes what is saved and need not be
        // rebuilt, unlike _lottery.
        copy.Auth = Data.Auth;
        _data = copy;
        _lottery = new LotteryDataManager(copy.Lottery);
        Write();
        LeaveReplacedSave();
    }

    private void Write()
    {
        Data.ApplicationVersion = Application.Version;
        // After a replacement the character still being played may hold a record of the old save;
        // its time and index then stay out of the new one.
        if (CurrentCharacter is { } character && Data.Characters.Contains(character.Data))
        {
            character.Data.Time = TimeController.InGameDateTime.Ticks;
            LastPlayedCharacter = character;
        }

        // A failed write keeps the mark. Failing at 100 seconds, it is tried again from 105 on,
        // unless a forced save comes sooner.
        _needSave = !_saveManager.Write(Data, sync: true);
        _nextWriteAttempt = _needSave ? Time.RealTime + WriteRetrySeconds : 0;
    }

    private sealed class State
    {
        public Player? Instance { get; set; }

        public Character? Character { get; set; }

        public Action? OnDataReplaced { get; set; }
    }
}
