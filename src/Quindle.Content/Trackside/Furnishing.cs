using Quindle.Content.Characters;
using Quindle.Content.Worlds;
using Quindle.Game.Characters;

namespace Quindle.Content.Trackside;

/// <summary>Stands the prizes, boosters, onlookers and the finish on a course, as suits one character.</summary>
public sealed record Furnishing
{
    /// <summary>Metres left free before the finish.</summary>
    private const float HomeStraight = 20f;

    private const float CrowdSpacing = 1.5f;
    private const float PrizeHeight = 1.5f;

    // Metres along the course. These fall between the landmarks that span it.
    private const float FirstSkyRow = 40f;
    private const float SkyRowSpacing = 70f;

    /// <summary>A row climbs through the heights at which most flights pass.</summary>
    private static readonly Vector3[] SkyRow = [new(-1.5f, 6f, 0f), new(1.5f, 8f, 6f), new(-1.5f, 10f, 12f), new(1.5f, 12f, 18f)];

    /// <summary>Metres to the finish, if it stands before the end of the course.</summary>
    public float? MapLength { get; init; }

    /// <summary>Ramps and pads do nothing for any character but the tire.</summary>
    public bool HasBoosters { get; init; }

    public bool HasAnchors { get; init; }

    /// <summary>Diamonds in the air, for a character that passes over most of the other prizes.</summary>
    public bool HasSkyPrizes { get; init; }

    public static Furnishing For(CharacterKind kind, BaseCharacterController controller) => new()
    {
        MapLength = kind.MapLength,
        HasBoosters = controller is TireController,
        HasAnchors = controller is GrapplingController,
        HasSkyPrizes = controller is not (TireController or BoulderController),
    };

    public void Furnish(World world, SceneObject root)
    {
        (Course course, var layout) = (world.Course, Layout.Of(world));
        float finish = MapLength ?? course.Length;
        float last = finish - HomeStraight;

        var prizes = new SceneObject("Prizes", root);
        foreach (Layout.Spot spot in layout.Prizes.Where(spot => spot.Z < last))
            Pickups.Add(spot.Prize, prizes, course.GroundAt(spot.X, spot.Z) + Vector3.Up * PrizeHeight);
        PickupBursts.Add(prizes);

        if (HasSkyPrizes)
            AddSkyPrizes(course, last, new SceneObject("Sky prizes", root));
        if (HasBoosters)
            AddBoosters(layout, course, last, new SceneObject("Boosters", root));
        if (HasAnchors)
            Anchors.Hang(new SceneObject("Anchors", root), course, last);
        AddCrowds(layout, course, last, new SceneObject("Onlookers", root));
        Finish.Add(root, course, finish);
    }

    private static void AddSkyPrizes(Course course, float last, SceneObject parent)
    {
        for (float z = FirstSkyRow; z + SkyRow[^1].Z < last; z += SkyRowSpacing)
        {
            foreach (Vector3 offset in SkyRow)
                Pickups.Add(Prize.Diamond, parent, course.GroundAt(0f, z) + offset);
        }

        PickupBursts.Add(parent);
    }

    private static void AddBoosters(Layout layout, Course course, float last, SceneObject parent)
    {
        foreach (float z in layout.Ramps.Where(z => z < last))
            Boosters.AddRamp(parent, course, z);
        foreach (float z in layout.Pads.Where(z => z < last))
            Boosters.AddPad(parent, course, z);
    }

    /// <summary>Each crowd is a wedge that points at the player, like skittles.</summary>
    private static void AddCrowds(Layout layout, Course course, float last, SceneObject parent)
    {
        var random = new RandomSource(seed: 5);
        int dressed = 0;
        foreach ((float z, float x, int count) in layout.Crowds.Where(crowd => crowd.Z < last))
        {
            for (int i = 0; i < count; i++)
            {
                float across = (i - (count - 1) / 2f) * CrowdSpacing;
                Vector3 ground = course.GroundAt(x + across, z + MathF.Abs(across));
                Pedestrians.Add(parent, layout.People[dressed++ % layout.People.Count], ground, random);
            }
        }
    }
}
