/*
 * Carries the code and text of an ad failure, taken from an SDK error or given directly.
 */
using Pelk.Platform.Sdks.Ads;

namespace Pelk.Orlimo.Monetisation.Advertising;

public sealed class AdErrorEventArgs(int errorCode, string description) : EventArgs
{
    public AdErrorEventArgs(AdError error) : this(error.Code, error.Description) { }

    public int ErrorCode => errorCode;
    public string Description => description;
}
