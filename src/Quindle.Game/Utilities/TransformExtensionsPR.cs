/*
 * Lets callers write the static searches as calls on a transform, passing the arguments through
 * and adding result lists where the static form fills one given to it. Depth counts levels below
 * the start, five by default, and 0 looks at the start alone. The remaining methods list children,
 * create a child object, set a height or join boxes.
 */
using Quindle.Game.Flow;

namespace Quindle.Game.Utilities;

/// <summary>The searches of <see cref="TransformUtils"/>, and a few conveniences, as methods of a transform.</summary>
public static class TransformExtensionsPR
{
    private const int DefaultDepth = TransformUtils.DefaultDepth;

    public static T? findParent<T>(this Transform? transform, bool includeSelf = true) where T : class =>
        TransformUtils.findParent<T>(transform, includeSelf);

    /// <summary>
    /// The static search gets no includeSelf, so the transform itself is compared here, and only
    /// when asked for.
    /// </summary>
    public static bool isParent(this Transform? transform, Transform? possibleParent, bool includeSelf = false) =>
        TransformUtils.isParent(transform, possibleParent) || (includeSelf && transform == possibleParent);

    /// <summary>
    /// A new list, so children can be moved or removed while the caller goes through it.
    /// </summary>
    public static List<Transform> getChildren(this Transform transform) => [.. transform.Children];

    public static List<Transform> getActiveChildren(this Transform transform) =>
        [.. transform.Children.Where(child => child.Owner.IsActiveInScene)];

    public static GameManager? getGameManager(this Transform transform) => GameManager.Instance;

    public static T? find<T>(this Transform? transform, int childrenDepth = DefaultDepth, bool includeInactive = false)
        where T : class =>
        TransformUtils.find<T>(transform, childrenDepth, includeInactive);

    /// <summary>
    /// Unlike the search without a name, this one also returns matches on inactive objects.
    /// </summary>
    public static T? find<T>(this Transform? transform, string name, int childrenDepth = DefaultDepth) where T : class =>
        TransformUtils.find<T>(transform, name, childrenDepth);

    public static List<T> findAll<T>(this Transform transform, int childrenDepth = DefaultDepth, bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        TransformUtils.findAll(transform, found, childrenDepth, includeInactive);
        return found;
    }

    /// <summary>
    /// Tests each object's own switch only, so it can return components under an inactive ancestor.
    /// </summary>
    public static List<T> findAllSelfActive<T>(this Transform transform, int childrenDepth = DefaultDepth) where T : class
    {
        List<T> found = [];
        TransformUtils.findAllSelfActive(transform, found, childrenDepth);
        return found;
    }

    public static List<T> findInterfacesInChildren<T>(this Transform transform) where T : class =>
        TransformUtils.findInterfacesInChildren<T>(transform);

    /// <summary>The new child stands at the world's origin.</summary>
    public static T AddChildObjectWithComponent<T>(this Transform transform, bool disabled = false) where T : Component, new()
    {
        // Active is set before the component is added, so with disabled the component joins an
        // object that is already off.
        var child = new SceneObject("New Object") { Active = !disabled };
        child.Transform.SetParent(transform);
        return child.Add(new T());
    }

    public static void setPositionY(this Transform transform, float y) => transform.Position = transform.Position with { Y = y };

    public static Bounds GrowBounds(this Bounds a, Bounds b) => a.Including(b);
}
