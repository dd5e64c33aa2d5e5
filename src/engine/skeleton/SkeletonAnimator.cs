/*
 * Poses and draws a rig. The animator's states call Pose, which fills two arrays, a matrix for
 * each bone and an attachment key for each slot; Draw only reads them. The skin turns a slot and
 * key into an attachment, whose name the atlas turns into a region. A slot is skipped when any
 * link is missing.
 */
namespace Plumeline.Engine.Skeletal;

/// <summary>Draws a rig, scaled to its object's height, in the pose that the animator beside it gives.</summary>
public sealed class SkeletonAnimator : Graphic
{
    private readonly Atlas _atlas;
    private readonly float _drawingHeight;
    private readonly Matrix3x2[] _bones;
    private readonly string?[] _slotKeys;

    public SkeletonAnimator(SkeletonData data, Atlas atlas, float drawingHeight)
    {
        Data = data;
        _atlas = atlas;
        _drawingHeight = drawingHeight;
        _bones = new Matrix3x2[data.Bones.Length];
        // The keys start as null, so nothing is drawn until a pose or SetSlotsToSetupPose fills
        // them.
        _slotKeys = new string?[data.Slots.Length];
        Array.Fill(_bones, Matrix3x2.Identity);
    }

    public SkeletonData Data { get; }

    public Skin? Skin { get; set; }

    /// <summary>An animator with one state for each of the rig's.</summary>
    public Animator CreateAnimator() => new([.. Data.States.Select(state =>
        new AnimatorState(state.Name, state.Duration, t => Pose(state, t * state.Duration)) { Loop = state.Loop })]);

    public void SetSlotsToSetupPose()
    {
        for (var i = 0; i < _slotKeys.Length; i++)
        {
            _slotKeys[i] = Data.Slots[i].SetupKey;
        }
    }

    protected override void Draw(Painter painter)
    {
        var toPixels = painter.Canvas.TotalMatrix;
        // An object 200 high showing a drawing 400 high gets a scale of 0.5.
        var toObject = Matrix3x2.CreateScale(Rect.Size.Y / _drawingHeight);
        for (var i = 0; i < _slotKeys.Length; i++)
        {
            var slot = Data.Slots[i];
            if (_slotKeys[i] is { } key && Skin?.Find(slot.Name, key) is { } attachment
                && _atlas.FindRegion(attachment.Name) is { Material.MainTexture: { } page } region)
            {
                // Each slot starts again from the matrix saved before the loop, so one bone's
                // transform does not carry over into the next slot.
                painter.Canvas.SetMatrix(toPixels.PreConcat(Painter.ToSkia(_bones[slot.Bone] * toObject)));
                painter.DrawRegion(page, region.Pixels, region.Place);
            }
        }
    }

    private void Pose(SkeletonState state, float time)
    {
        Array.Fill(_bones, Matrix3x2.Identity);
        foreach (var (bone, track) in state.Bones)
        {
            _bones[bone] = track.Pose(time, Data.Bones[bone].Pivot);
        }

        for (var i = 0; i < _bones.Length; i++)
        {
            // The parent's entry already includes its own ancestors, because parents have lower
            // indexes. A child thus takes its own motion first, then that of the whole chain above
            // it.
            _bones[i] *= Data.Bones[i].Parent < 0 ? Matrix3x2.Identity : _bones[Data.Bones[i].Parent];
        }

        // Clears what an earlier state or time left behind, since the keys below touch only the
        // slots that this state names.
        SetSlotsToSetupPose();
        foreach (var (slot, keys) in state.Slots)
        {
            // The last key not later than the time wins: with keys at 0 and 0.5, time 0.4 shows
            // the first and 0.5 the second. A null key empties the slot.
            for (var i = 0; i < keys.Length && keys[i].Time <= time; i++)
            {
                _slotKeys[slot] = keys[i].Key;
            }
        }
    }
}
