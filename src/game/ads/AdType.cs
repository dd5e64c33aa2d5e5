/*
 * Tells rewarded videos from banners in the calls to Analytics.
 */
namespace Vellicor;

public enum AdType
{
    Rewarded,
    Banner,
}
