/*
 * Tells rewarded videos, which report being watched, from paced interstitials.
 */
namespace BrikHill.Kit.Adverts;

internal enum AdvertKind
{
    RewardedVideo,
    Interstitial,
}
