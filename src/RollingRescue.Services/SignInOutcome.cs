namespace RollingRescue.Services;

/// How the simulated service answers a sign-in: the player signs in, backs out, or the service is unreachable.
public enum SignInOutcome { SignIn, Cancel, Fail }

public static class SignInOutcomes
{
    /// Reads the command-line form: "signin", "cancel" or "fail" (any case).
    public static SignInOutcome Parse(string text) => text?.Trim().ToLowerInvariant() switch
    {
        "signin" => SignInOutcome.SignIn,
        "cancel" => SignInOutcome.Cancel,
        "fail" => SignInOutcome.Fail,
        _ => throw new ArgumentException($"Unknown sign-in outcome \"{text}\"; use signin, cancel or fail"),
    };
}
