namespace RollingRescue.Ads;

/// Why a load failed, in the network's words.
public sealed class AdFailedToLoadEventArgs : EventArgs
{
    public readonly string Message;
    public AdFailedToLoadEventArgs(string message) { Message = message; }
}

/// What a watched video pays out, as configured for its ad unit.
public sealed class AdRewardEventArgs : EventArgs
{
    public readonly string Type;
    public readonly double Amount;
    public AdRewardEventArgs(string type, double amount) { Type = type; Amount = amount; }
}
