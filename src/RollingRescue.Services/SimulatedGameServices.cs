using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Services;

/// A stand-in for a phone's game-services client: one per runtime (a game's process runs one), it signs the player in after a
/// second of game time, shows a short notice of the outcome, keeps leaderboards and draws its own
/// leaderboard screen above the game, which holds still while it is open. Callbacks reach the game
/// between frames, from Tick, so runs repeat exactly. Its state lives in its own file.
public sealed class SimulatedGameServices : IGameServicesPlatform, IOverlay, IOverlayView
{
    public const string CloseButtonName = "LeaderboardCloseButton";
    public const string SignInButtonName = "LeaderboardSignInButton";
    public const string SignOutButtonName = "LeaderboardSignOutButton";

    /// The client of the runtime this thread runs.
    public static SimulatedGameServices Instance => RunState.Current.Part(() => new SimulatedGameServices());

    public SignInOutcome outcome = SignInOutcome.SignIn;
    /// Game seconds a sign-in takes to answer.
    public float signInSeconds = 1f;
    /// Game seconds a notice stays up.
    public float noticeSeconds = 2.5f;

    public ServicesState state { get; private set; } = new();
    /// The file the state is kept in; null keeps it in memory only.
    public string filePath { get; private set; }
    public GameServicesConfiguration configuration { get; private set; }
    public bool isActive { get; private set; }
    public bool isSigningIn { get; private set; }
    public bool isShowingLeaderboard { get; private set; }
    /// The notice on screen, or null.
    public string notice => noticeLeft > 0 ? noticeText : null;

    readonly List<Action> queued = new();
    readonly List<Action<bool>> signInCallbacks = new();
    float signInElapsed;
    string noticeText;
    float noticeLeft;
    string lastBoard;
    string pressedButton;
    string focused = CloseButtonName;

    SimulatedGameServices() { }

    /// Sets how sign-ins answer from now on.
    public static void Configure(SignInOutcome outcome) => Instance.outcome = outcome;

    /// Keeps the service's state in this folder, reading what an earlier run left there.
    public static void UseFolder(string folder)
    {
        var s = Instance;
        s.filePath = folder == null ? null : ServicesFile.PathIn(folder);
        s.state = ServicesFile.Load(s.filePath);
    }

    /// Forgets everything, as a new process would (each run, tests and tools).
    public static void Reset()
    {
        var state = RunState.Current;
        state.PartIfMade<SimulatedGameServices>()?.Detach();
        state.DropPart<SimulatedGameServices>();
    }

    public GameServicesConfiguration DefaultConfiguration() => GameServicesConfiguration.Default();

    /// Repeat calls are harmless; the client draws above the running game from now on.
    public void Initialize(GameServicesConfiguration configuration)
    {
        this.configuration = configuration ?? GameServicesConfiguration.Default();
        var runtime = Runtime.Current;
        if (runtime != null && !runtime.overlays.Contains(this)) runtime.overlays.Add(this);
    }

    public void Activate()
    {
        if (configuration == null) { Debug.Log("Game services: activated before the client was initialised"); return; }
        isActive = true;
    }

    void Detach() => Runtime.Current?.overlays.Remove(this);

    public bool IsSignedIn() => isActive && state.signedIn;

    public void Authenticate(Action<bool> onComplete)
    {
        if (!isActive)
        {
            Debug.Log("Game services: sign-in asked of a client that is not active");
            Post(onComplete, false);
            return;
        }
        if (state.signedIn) { Post(onComplete, true); return; }
        if (onComplete != null) signInCallbacks.Add(onComplete);
        if (isSigningIn) return;
        isSigningIn = true;
        signInElapsed = 0;
    }

    public void ReportScore(long score, string leaderboardId, Action<bool> onComplete)
    {
        if (!IsSignedIn() || string.IsNullOrEmpty(leaderboardId)) { Post(onComplete, false); return; }
        lastBoard = leaderboardId;
        if (state.FindOrAdd(leaderboardId).Submit(state.player, score)) Save();
        Debug.Log($"Game services: score {score} reported to {leaderboardId}");
        Post(onComplete, true);
    }

    public void ShowLeaderboardUI()
    {
        if (!isActive) { Debug.Log("Game services: the leaderboard asked of a client that is not active"); return; }
        isShowingLeaderboard = true;
        pressedButton = null;
        focused = CloseButtonName;
    }

    public void CloseLeaderboard()
    {
        isShowingLeaderboard = false;
        pressedButton = null;
    }

    public void SignOut()
    {
        if (!state.signedIn) return;
        state.signedIn = false;
        Save();
        Debug.Log("Game services: signed out");
        ShowNotice("Signed out");
    }

    /// The leaderboard the screen shows: the one last reported to, else the first one held.
    public Leaderboard shownLeaderboard => (lastBoard != null ? state.Find(lastBoard) : null) ?? state.leaderboards.FirstOrDefault();

    void Post(Action<bool> callback, bool result)
    {
        if (callback != null) queued.Add(() => callback(result));
    }

    void Save()
    {
        if (filePath != null) ServicesFile.Save(filePath, state);
    }

    void ShowNotice(string text)
    {
        noticeText = text;
        noticeLeft = noticeSeconds;
    }

    public bool IsBlocking => isShowingLeaderboard;

    public void Tick(float deltaTime)
    {
        var due = queued.ToArray();
        queued.Clear();
        foreach (var deliver in due) deliver();
        // A little slack, so a notice of 2.5 s is gone after 150 frames whatever the rounding.
        if (noticeLeft > 0) noticeLeft = noticeLeft - deltaTime > 1e-4f ? noticeLeft - deltaTime : 0;
        if (!isSigningIn) return;
        signInElapsed += deltaTime;
        if (signInElapsed + 1e-6f >= signInSeconds) FinishSignIn();
    }

    void FinishSignIn()
    {
        isSigningIn = false;
        bool ok = outcome == SignInOutcome.SignIn;
        switch (outcome)
        {
            case SignInOutcome.SignIn:
                state.signedIn = true;
                Save();
                Debug.Log("Game services: signed in as " + state.player);
                ShowNotice("Signed in as " + state.player);
                break;
            case SignInOutcome.Cancel:
                Debug.Log("Game services: sign-in cancelled");
                ShowNotice("Sign-in cancelled");
                break;
            default:
                Debug.Log("Game services: sign-in failed");
                ShowNotice("Couldn't sign in");
                break;
        }
        var callbacks = signInCallbacks.ToArray();
        signInCallbacks.Clear();
        foreach (var callback in callbacks) callback(ok);
    }

    /// While the leaderboard is open it takes every event: the game under it cannot be touched.
    public bool HandleInput(InputEvent e)
    {
        if (!isShowingLeaderboard) return false;
        switch (e.kind)
        {
            case InputKind.Click: Press(e.target); break;
            case InputKind.KeyDown when e.key is GameKey.Back: CloseLeaderboard(); break;
            case InputKind.KeyDown when e.key is GameKey.Confirm or GameKey.Jump: Press(focusedButton); break;
            case InputKind.KeyDown when e.key is GameKey.Left or GameKey.Right: MoveFocus(e.key == GameKey.Right ? 1 : -1); break;
            case InputKind.PointerDown: pressedButton = ButtonAt(e.position); break;
            case InputKind.PointerUp:
                var released = ButtonAt(e.position);
                if (released != null && released == pressedButton) Press(released);
                pressedButton = null;
                break;
        }
        return true;
    }

    /// The button Enter (or A on a pad) presses: Close, unless Left and Right moved to another.
    public string focusedButton => HasButton(focused) ? focused : CloseButtonName;

    void MoveFocus(int step)
    {
        // Left to right on the screen, so Left and Right go the way they look.
        var order = LeaderboardScreen.Buttons(this).OrderBy(b => b.box.topLeft.X).Select(b => b.name).ToList();
        int at = Math.Max(0, order.IndexOf(focusedButton));
        focused = order[Math.Clamp(at + step, 0, order.Count - 1)];
    }

    /// Whether a button of the service's screen is there to press now.
    public bool HasButton(string name) => isShowingLeaderboard && LeaderboardScreen.Buttons(this).Any(b => b.name == name);

    void Press(string button)
    {
        if (!HasButton(button)) return;
        if (button == CloseButtonName) CloseLeaderboard();
        else if (button == SignInButtonName) Authenticate(null);
        else if (button == SignOutButtonName) SignOut();
    }

    string ButtonAt(Vector2 p) => LeaderboardScreen.Buttons(this).FirstOrDefault(b => b.box.Contains(p)).name;

    public void Draw(List<OverlayItem> items)
    {
        if (isShowingLeaderboard) LeaderboardScreen.Draw(items, this);
        if (noticeLeft > 0) ServiceNotice.Draw(items, noticeText, noticeLeft, isShowingLeaderboard);
    }
}
