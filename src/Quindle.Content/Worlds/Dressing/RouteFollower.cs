namespace Quindle.Content.Worlds.Dressing;

/// <summary>Carries its object round a closed route, upright and facing the way it goes.</summary>
/// <param name="speed">Metres a second.</param>
/// <param name="headStart">As a fraction of the route.</param>
internal sealed class RouteFollower(Vector3[] route, float speed, float headStart) : Component
{
    private int _leg;
    private float _metres;

    private Vector3 Leg => route[(_leg + 1) % route.Length] - route[_leg];

    protected override void OnStart() =>
        _metres = headStart * route.Zip([.. route[1..], route[0]], Vector3.Distance).Sum();

    protected override void OnFrame()
    {
        _metres += speed * Clock.Delta;
        while (_metres > Leg.Length())
        {
            _metres -= Leg.Length();
            _leg = (_leg + 1) % route.Length;
        }

        Transform.SetPose(route[_leg] + Leg.Normalized * _metres, Rotations.Look(Leg.Flat));
    }
}
