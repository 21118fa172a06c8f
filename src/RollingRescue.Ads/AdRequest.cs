namespace RollingRescue.Ads;

/// One ad request. The game asks with no keywords, targeting or test devices, so it carries nothing yet.
public sealed class AdRequest
{
}
