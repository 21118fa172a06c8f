namespace RollingRescue.Ads;

/// How the simulated network answers ad requests: with an ad, with no ad to show, or with an error.
public enum AdFill { Fill, NoFill, Fail }

public static class AdFills
{
    /// Reads the command-line form: "fill", "nofill" or "fail" (any case).
    public static AdFill Parse(string text) => text?.Trim().ToLowerInvariant() switch
    {
        "fill" => AdFill.Fill,
        "nofill" => AdFill.NoFill,
        "fail" => AdFill.Fail,
        _ => throw new ArgumentException($"Unknown ad fill \"{text}\"; use fill, nofill or fail"),
    };
}
