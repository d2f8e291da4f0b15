using Quindle.Engine.Physics;
using Quindle.Engine.Terrains;

namespace Quindle.Testing;

/// <summary>Takes the character straight to the part of a course that a test is about.</summary>
public static class Shortcuts
{
    extension(Playthrough play)
    {
        /// <summary>Launches if need be, then carries on from there.</summary>
        public void Throw(Vector3 from, Vector3 velocity)
        {
            if (play.State != GameState.Moving)
                play.Launch();

            play.Character.Transform.Position = from;
            play.Character.Owner.Require<Body>().Velocity = velocity;
        }

        /// <summary>Ends a run with the character on the ground at that place.</summary>
        public void LandAt(float z, float x = 0f)
        {
            var overhead = new Vector3(x, 100f, z);
            play.Throw(overhead, Vector3.Zero);
            play.Play(0.1f);

            Terrain ground = play.Runtime.Scene.All<Terrain>().First(terrain => terrain.Covers(overhead));
            play.Character.Transform.Position = overhead with { Y = ground.HeightUnder(overhead) + 0.6f };
            play.Character.Land();
        }

        public bool Sees(Vector3 point) =>
            play.Runtime.Graphics.MainCamera!.WorldToViewport(point) is { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > 0f };

        /// <summary>The first active object of that name.</summary>
        public SceneObject Named(string name) => play.Runtime.Scene.Objects().First(member => member.Name == name);
    }
}
