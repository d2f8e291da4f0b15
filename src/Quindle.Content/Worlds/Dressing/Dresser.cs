using Quindle.Content.Models;
using Quindle.Engine.Animation;
using Quindle.Engine.Graphics;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>Stands things on a course, whatever its shape. Place landmarks first: what is scattered avoids them.</summary>
/// <param name="reach">Metres from the middle out to where the characters that play here can go.</param>
internal sealed class Dresser(Course course, Scenery scenery, Scenery opening, float reach)
{
    private const float LandmarkSpacing = 140f;

    /// <summary>Scattered copies are stretched upward by up to this, each its own way.</summary>
    private const float TallestStretch = 1.15f;

    /// <summary>How far behind the deck and beyond the finish anyone comes near enough to see small things.</summary>
    private const float SmallThingsBehind = 60f, SmallThingsBeyond = 260f;

    /// <summary>
    /// Metres from the middle of the course out to where the walls have turned back every flier steered hard aside. Within
    /// the reach, anything taller than <see cref="Low"/> would one day stand between the camera and the character, or round
    /// the camera.
    /// </summary>
    public const float FliersReach = 50f;

    /// <summary>Metres above its own ground: what stands no higher is seen over from the camera, 2 to 3 m up.</summary>
    public const float Low = 1.5f;

    private readonly Dictionary<Shape, Prop> _props = [];
    private readonly Clearings _clearings = new();

    public Course Course => course;
    public float Reach => reach;
    public RandomSource Dice { get; } = new(seed: 11);

    /// <summary>Places the world's opening: the scene round the deck, which is switched on apart from the rest.</summary>
    public void Opening(Action<Dresser> place)
    {
        (Scenery rest, scenery) = (scenery, opening);
        place(this);
        scenery = rest;
    }

    /// <summary>Sets the landmarks down the course one after another, starting over if it is longer than they last.</summary>
    public void Landmarks(float firstZ, params Action<Dresser, float>[] landmarks)
    {
        for (int i = 0; firstZ + i * LandmarkSpacing < course.Length + LandmarkSpacing; i++)
            landmarks[i % landmarks.Length](this, firstZ + i * LandmarkSpacing);
    }

    /// <summary>Stands a model on the ground and keeps scattered things off it. Unturned, its front faces the deck.</summary>
    /// <returns>Where it stands.</returns>
    /// <remarks>Unless it is low, it is moved out beyond the characters' reach.</remarks>
    public Vector3 Stand(Shape shape, float x, float z, float turn = 0f, float size = 1f)
    {
        Bounds bounds = shape.Mesh.Bounds;
        if (z > Course.DeckFront && bounds.Max.Y * size > Low)
            x = MathF.Sign(x) * MathF.Max(MathF.Abs(x), reach + Sideways(bounds, turn) * size);

        Vector3 extents = bounds.Extents * size;
        KeepClear(x, z, MathF.Max(extents.X, extents.Z));
        return Put(shape, course.GroundAt(x, z), turn, size);
    }

    /// <summary>Puts a model anywhere, and reserves nothing.</summary>
    public Vector3 Put(Shape shape, Vector3 place, float turn = 0f, float size = 1f)
    {
        scenery.Add(PropOf(shape), new Instance(place, Rotations.Euler(0f, turn, 0f), new Vector3(size), Color.White));
        return place;
    }

    /// <summary>Puts a model across the valley, on the middle of the floor.</summary>
    public Vector3 Span(Shape shape, float z)
    {
        Vector3 extents = shape.Mesh.Bounds.Extents;
        for (float x = Band.Bank.Near + extents.Z; x < extents.X + extents.Z; x += extents.Z)
        {
            KeepClear(-x, z, extents.Z + 1f);
            KeepClear(x, z, extents.Z + 1f);
        }

        return Put(shape, course.GroundAt(0f, z));
    }

    /// <summary>Puts a model on the right of the valley and a turned copy on the left, each facing the other.</summary>
    public void Flank(Shape shape, float z)
    {
        Bounds bounds = shape.Mesh.Bounds;
        for (float x = MathF.Max(bounds.Min.X, Band.Bank.Near); x < bounds.Max.X + bounds.Extents.Z; x += bounds.Extents.Z)
        {
            KeepClear(-x, z, bounds.Extents.Z + 1f);
            KeepClear(x, z, bounds.Extents.Z + 1f);
        }

        Put(shape, course.GroundAt(0f, z));
        Put(shape, course.GroundAt(0f, z), turn: 180f);
    }

    /// <summary>Stands a few copies about a spot, each turned its own way.</summary>
    public void Huddle(Shape shape, int count, float x, float z, float spread)
    {
        for (int i = 0; i < count; i++)
        {
            // A sunflower's spiral: evenly spread, and never in rows.
            float reach = spread * MathF.Sqrt((i + 0.5f) / count);
            Vector3 offset = Rotations.Euler(0f, i * 137.5f, 0f).Rotate(Vector3.Forward) * reach;
            Stand(shape, x + offset.X / 2f, z + offset.Z, Dice.Range(-80f, 80f), Dice.Range(0.85f, 1.15f));
        }
    }

    /// <summary>A model that turns about its own z axis, like sails.</summary>
    public void Spin(Shape shape, Vector3 place, float turn, float degreesPerSecond) => Animate(shape, place, turn,
        () => new Spinner { Axis = Vector3.Forward, DegreesPerSecond = degreesPerSecond, Range = Course.Margin });

    /// <summary>A model that drifts up and down in the air.</summary>
    public void Float(Shape shape, Vector3 place)
    {
        float seconds = Dice.Range(6f, 10f);
        Animate(shape, place, 0f,
            () => new Spinner { DegreesPerSecond = 6f, BobHeight = 0.8f, BobSeconds = seconds, Range = Course.Margin });
    }

    /// <summary>Models evenly spaced round a closed route, which they travel for ever.</summary>
    public void Circulate(Shape shape, int count, float speed, params Vector3[] route)
    {
        foreach (int i in Enumerable.Range(0, count))
            Animate(shape, route[0], 0f, () => new RouteFollower(route, speed, headStart: (float)i / count));
    }

    /// <summary>Lays a section, modelled from z = 0 to its length, end to end, leaning with the ground.</summary>
    public void Line(Prop section, float length, float x, float fromZ, float toZ)
    {
        for (float z = fromZ; z < toZ; z += length)
        {
            var pose = Matrix4x4.CreateTranslation(course.GroundAt(x, z));
            pose.M32 = (course.HeightAt(x, z + length) - course.HeightAt(x, z)) / length;
            scenery.Add(section, new Instance(pose, Color.White));
        }
    }

    /// <summary>Strews copies along the whole course.</summary>
    /// <param name="per100Metres">Places tried, both sides together.</param>
    /// <param name="groves">If given, copies gather in patches about this many metres across.</param>
    public void Scatter(Prop prop, Band band, int per100Metres, float groves = 0f)
    {
        (float from, float to) = float.IsFinite(prop.DrawDistance)
            ? (-SmallThingsBehind, course.Length + SmallThingsBeyond)
            : (-Course.Margin, course.Length + Course.RollOut + Course.Margin);
        for (float z = from; z < to; z += 100f / per100Metres)
        {
            float x = Dice.Range(band.Near, band.Far) * (Dice.Chance(0.5f) ? -1f : 1f);
            float size = Dice.Range(prop.Size.Min, prop.Size.Max);
            bool inGrove = groves == 0f || Noise.At(x, z, groves) > Dice.Range(0.35f, 0.6f);
            bool inTheWay = prop.Bounds.Max.Y * size * TallestStretch > Low
                && MathF.Abs(x) - Sideways(prop.Bounds) * size < reach;
            if (!inGrove || inTheWay || _clearings.Touch(x, z, prop.Radius * size))
                continue;

            Quaternion turn = Rotations.Euler(0f, Dice.Range(0f, 360f), 0f);
            Vector3 scale = new Vector3(1f, Dice.Range(0.9f, TallestStretch), 1f) * size;
            scenery.Add(prop, new Instance(course.GroundAt(x, z), turn, scale, Dice.Pick(prop.Tints)));
        }
    }

    public void KeepClear(float x, float z, float radius) => _clearings.Add(x, z, radius);

    /// <summary>How far a model reaches from its foot across the valley: turned so, or else turned any way.</summary>
    private static float Sideways(Bounds bounds, float? turn = null)
    {
        Vector2 far = new(MathF.Max(-bounds.Min.X, bounds.Max.X), MathF.Max(-bounds.Min.Z, bounds.Max.Z));
        if (turn is not { } degrees)
            return far.Length();

        (float sin, float cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        return far.X * MathF.Abs(cos) + far.Y * MathF.Abs(sin);
    }

    private void Animate(Shape shape, Vector3 place, float turn, Func<Component> motion) => scenery.AddMoving(place.Z, parent =>
    {
        SceneObject thing = shape.ToObject("Moving scenery", parent);
        thing.Transform.SetPose(place, Rotations.Euler(0f, turn, 0f));
        thing.Add(motion());
    });

    private Prop PropOf(Shape shape) => _props.TryGetValue(shape, out Prop? known) ? known : _props[shape] = new Prop(shape);
}
