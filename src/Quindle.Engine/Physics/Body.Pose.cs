namespace Quindle.Engine.Physics;

// While a body is simulated its true pose lives here, and the transform only shows it.
public sealed partial class Body
{
    private bool _isSimulated;
    private bool _poseWasSet;
    private Pose _pose;
    private Pose _previous;
    private Pose _shown;
    private Pose _shownLocally;

    /// <summary>Where it truly is, even in a frame that shows it between two steps.</summary>
    public Vector3 Position => TruePose.Position;

    public Quaternion Rotation => TruePose.Rotation;

    /// <summary>How far the last step took it.</summary>
    internal Vector3 LastMove => _isSimulated ? _pose.Position - _previous.Position : Vector3.Zero;

    private Pose TruePose
    {
        get
        {
            FollowTransform();
            return _isSimulated ? _pose : TransformPose;
        }
    }

    private Pose TransformPose => new(Transform.Position, Transform.Rotation);
    private Pose LocalPose => new(Transform.LocalPosition, Transform.LocalRotation);

    /// <summary>Turns it as a part of its motion: smoothly on screen, where setting the transform would be a jump.</summary>
    public void TurnTo(Quaternion rotation)
    {
        FollowTransform();
        if (_isSimulated)
            _turn = Quaternion.Normalize(rotation);
        else
            Transform.Rotation = rotation;
    }

    /// <summary>Notices what others did to the transform: setting it teleports the body; a moving parent carries it.</summary>
    internal void FollowTransform()
    {
        if (!_isSimulated || TransformPose is var now && now == _shown)
            return;

        if (LocalPose == _shownLocally)
        {
            (_pose, _previous) = (_pose.Carried(_shown, now), _previous.Carried(_shown, now));
        }
        else
        {
            if (now.Position != _shown.Position)
                _pose.Position = _previous.Position = now.Position;
            if (now.Rotation != _shown.Rotation)
                _pose.Rotation = _previous.Rotation = now.Rotation;
        }

        (_shown, _shownLocally, _poseWasSet) = (now, LocalPose, true);
    }

    /// <summary>Puts the transform that far from the pose before the last step to the pose after it.</summary>
    internal void Show(float stepFraction)
    {
        if (!_isSimulated)
            return;

        Pose pose = Interpolates && stepFraction < 1f ? Pose.Between(_previous, _pose, stepFraction) : _pose;
        Transform.SetPose(pose.Position, pose.Rotation);
        (_shown, _shownLocally) = (TransformPose, LocalPose);
    }

    /// <summary>Corrects the end of the last step.</summary>
    internal void Shift(Vector3 offset)
    {
        _pose.Position += offset;
        _poseWasSet = true;
        Show(1f);
    }
}
