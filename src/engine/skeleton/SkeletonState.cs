/*
 * Holds one animation with bones and slots given by index; each slot's keys must ascend in time,
 * as Pose stops at the first later one.
 */
namespace Plumeline.Engine.Skeletal;

internal sealed record SkeletonState(
    string Name,
    float Duration,
    bool Loop,
    (int Bone, BoneTrack Track)[] Bones,
    (int Slot, (float Time, string? Key)[] Keys)[] Slots);
