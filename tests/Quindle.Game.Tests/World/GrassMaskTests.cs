/*
 * Checks the mask that tells the grass shader where a moving sphere has removed grass. Each test
 * moves the sphere, ticks one frame and then reads the published shader globals, not the
 * component's own state. The constructor lays the terrain before it adds the sphere, and the mask
 * is centred on that terrain. IsRemoved turns a world position into a texel, so the tests can
 * speak in metres.
 */
using Quindle.Engine.Graphics;
using Quindle.Engine.Terrains;
using Quindle.Game.Tests.Flow;
using Quindle.Game.World;

namespace Quindle.Game.Tests.World;

public sealed class GrassMaskTests : IDisposable
{
    private readonly Managers _managers = new();
    private readonly RemoveSphere _sphere;

    public GrassMaskTests()
    {
        FlatLand.At(0f, width: 100, length: 50);
        _sphere = new SceneObject("Sphere").Add(new RemoveSphere());
    }

    private ShaderGlobals Globals => _managers.Runtime.Graphics.Globals;

    public void Dispose() => _managers.Dispose();

    /// <summary>
    /// The cases fit a sphere of radius 2 cutting level ground. At height 1.6 the cut reaches
    /// sqrt(4 - 2.56) = 1.2 m, so 1 m aside is removed and 1.4 m is not. At height 2.1 the sphere
    /// misses the ground.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.8f, true)]
    [InlineData(0f, 2.2f, false)]
    [InlineData(1.6f, 1f, true)]
    [InlineData(1.6f, 1.4f, false)]
    [InlineData(2.1f, 0f, false)]
    public void Grass_goes_where_the_ground_is_inside_the_sphere(float height, float aside, bool removed)
    {
        MoveTo(z: 20f, height);

        Assert.Equal(new Vector4(50f, 0f, 25f, 0f), Globals.Vectors["_Position"]);
        Assert.Equal(removed, IsRemoved(30f + aside, 20f));
    }

    [Fact]
    public void The_track_keeps_its_place_in_the_world_when_the_active_terrain_changes()
    {
        MoveTo(z: 45f);

        Terrain.Active = FlatLand.At(50f, width: 100, length: 50);
        MoveTo(z: 55f);

        // The mask's centre moves from z = 25 to z = 75. The old mark lay 20 m past the first
        // centre, so if the texels were not shifted along it would now show at z = 95.
        Assert.Equal((true, true, false), (IsRemoved(30f, 45f), IsRemoved(30f, 55f), IsRemoved(30f, 95f)));
    }

    [Fact]
    public void A_new_run_regrows_all_but_what_the_sphere_stands_on()
    {
        MoveTo(z: 10f);
        MoveTo(z: 20f);

        _managers.Game.StartRun();
        _managers.Runtime.Tick(Ticking.Frame);

        // The sphere still stands at z = 20 when the frame runs, so that spot is cleared again at
        // once.
        Assert.Equal((false, true), (IsRemoved(30f, 10f), IsRemoved(30f, 20f)));
    }

    [Fact]
    public void The_mask_goes_with_the_last_sphere()
    {
        MoveTo(z: 10f);
        _sphere.Enabled = false;
        Assert.Equal(0f, Globals.Numbers["_HasRT"]);

        _sphere.Enabled = true;
        MoveTo(z: 20f);
        // Switching the sphere back on starts an empty mask: the mark made at z = 10 before is
        // gone.
        Assert.Equal((1f, false), (Globals.Numbers["_HasRT"], IsRemoved(30f, 10f)));
    }

    [Fact]
    public void Clippings_fly_only_while_new_grass_is_removed()
    {
        _sphere.removalParticles = _sphere.Owner.Add(new ParticleEmitter(new ParticleStyle { Mesh = new Mesh(), Rate = 10f }));

        MoveTo(z: 10f);
        Assert.True(_sphere.removalParticles.IsPlaying);
        // A sphere 1 m up cuts a smaller circle, which lies wholly inside the one just cleared.
        // Nothing new is removed, so the particles stop.
        MoveTo(z: 10f, height: 1f);
        Assert.False(_sphere.removalParticles.IsPlaying);
    }

    private void MoveTo(float z, float height = 0f)
    {
        _sphere.Transform.Position = new Vector3(30f, height, z);
        _managers.Runtime.Tick(Ticking.Frame);
    }

    /// <summary>Reads the mask as the grass shader does.</summary>
    private bool IsRemoved(float x, float z)
    {
        (Texture mask, Vector4 center) = (Globals.Textures["_GlobalEffectRT"], Globals.Vectors["_Position"]);
        // Maps offsets from -size to +size around the centre onto 0 to the mask's width, so the
        // centre falls on the middle texel. Columns follow x and rows follow z.
        int Texel(float offset) => (int)((offset / (2f * Globals.Numbers["_OrthographicCamSize"]) + 0.5f) * mask.Width);
        return mask.Pixels[Texel(x - center.X) + Texel(z - center.Z) * mask.Width].G == 255;
    }
}
