using System.Text;

namespace RollingRescue.Engine.Store;

internal static class StoreKey
{
    private static readonly Encoding StrictUtf8 = new UTF8Encoding(false, throwOnInvalidBytes: true);

    // A lone surrogate would be saved as U+FFFD and come back as a different key,
    // so such keys are refused up front, by every store alike.
    public static void Check(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        try
        {
            StrictUtf8.GetByteCount(key);
        }
        catch (EncoderFallbackException e)
        {
            throw new ArgumentException("The key is not valid Unicode text (it contains a lone surrogate).", nameof(key), e);
        }
    }
}
