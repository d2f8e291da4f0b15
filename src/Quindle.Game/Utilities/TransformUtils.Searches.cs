namespace Quindle.Game.Utilities;

// Searches downward: an object before its children, children in order. A depth counts levels below the start.
public sealed partial class TransformUtils
{
    internal const int DefaultDepth = 5;
    private const int AnyDepth = int.MaxValue;

    public static T? find<T>(Transform? transform, int childrenDepth = DefaultDepth, bool includeInactive = false)
        where T : class =>
        FirstOfEach<T>(Within(transform, childrenDepth)).FirstOrDefault(found => includeInactive || IsActive(found));

    /// <summary>By the object's exact name, active or not.</summary>
    public static T? find<T>(Transform? transform, string name, int childrenDepth) where T : class =>
        FirstOfEach<T>(Within(transform, childrenDepth).Where(member => member.Name == name)).FirstOrDefault();

    /// <summary>By any piece of the object's name, in either case.</summary>
    public static T? findByContains<T>(Transform? transform, string name, int childrenDepth) where T : class =>
        FirstOfEach<T>(Within(transform, childrenDepth)
            .Where(member => member.Name.Contains(name, StringComparison.OrdinalIgnoreCase))).FirstOrDefault();

    /// <summary>With a name it looks one level deeper than without.</summary>
    public static T? findInScene<T>(int depth, bool includeInactive = false, string name = "") where T : class =>
        getGameScene().Roots
            .Select(root => name == "" ? find<T>(root, depth - 1, includeInactive) : find<T>(root, name, depth))
            .FirstOrDefault(found => found is not null);

    public static void findAll<T>(Transform transform, List<T> outList, int depth, bool includeInactive = false)
        where T : class =>
        outList.AddRange(AllOfEach<T>(Within(transform, depth)).Where(found => includeInactive || IsActive(found)));

    public static void findAll<T>(Transform transform, List<T> outList, bool includeInactive = false) where T : class =>
        findAll(transform, outList, DefaultDepth, includeInactive);

    /// <summary>On objects that are switched on themselves, whatever their ancestors are.</summary>
    public static void findAllSelfActive<T>(Transform transform, List<T> outList, int depth) where T : class =>
        outList.AddRange(AllOfEach<T>(Within(transform, depth).Where(member => member.Active)));

    /// <summary>A negative depth is the whole subtree.</summary>
    public static void findAllByName<T>(Transform transform, List<T> outList, string name, int depth = -1) where T : class =>
        outList.AddRange(FirstOfEach<T>(Within(transform, depth < 0 ? AnyDepth : depth).Where(member => member.Name == name)));

    /// <summary>A negative depth is the whole subtree.</summary>
    public static void findAllByTag<T>(Transform transform, List<T> outList, string tag, int depth = -1) where T : class =>
        outList.AddRange(FirstOfEach<T>(Within(transform, depth < 0 ? AnyDepth : depth).Where(member => member.Tag == tag)));

    public static void findAllInScene<T>(List<T> outList, int depth) where T : class
    {
        foreach (Transform root in getGameScene().Roots)
            findAll(root, outList, depth - 1);
    }

    /// <summary>Every one in the subtree, active or not.</summary>
    public static List<T> findInterfaces<T>(Transform transform) where T : class =>
        [.. transform.Owner.AllBelow<T>(includeInactive: true)];

    /// <summary>Like <see cref="findInterfaces"/>, without those on the transform's own object.</summary>
    public static List<T> findInterfacesInChildren<T>(Transform transform) where T : class =>
        [.. transform.Children.SelectMany(findInterfaces<T>)];

    private static IEnumerable<SceneObject> Within(Transform? transform, int depth)
    {
        if (!Exists(transform))
            return [];

        return depth <= 0
            ? [transform.Owner]
            : transform.Children.SelectMany(child => Within(child, depth - 1)).Prepend(transform.Owner);
    }

    private static IEnumerable<T> FirstOfEach<T>(IEnumerable<SceneObject> members) where T : class =>
        members.Select(member => member.Get<T>()).OfType<T>();

    private static IEnumerable<T> AllOfEach<T>(IEnumerable<SceneObject> members) =>
        members.SelectMany(member => member.Components.OfType<T>());

    private static bool IsActive(object found) => isActive((Component)found);
}
