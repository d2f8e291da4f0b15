using System.Diagnostics.CodeAnalysis;

namespace Quindle.Game.Utilities;

/// <summary>General routines over the scene. This file has the hierarchy: parents, leaves and layers.</summary>
public sealed partial class TransformUtils
{
    private TransformUtils()
    {
    }

    public static Scene getGameScene() => GameRuntime.Current.Scene;

    /// <summary>The nearest one on the way up to the root.</summary>
    public static T? findParent<T>(Transform? transform, bool includeSelf = true) where T : class =>
        Exists(transform) ? (includeSelf ? transform : transform.Parent)?.Owner.FindAbove<T>() : null;

    /// <summary>Whether <paramref name="possibleParent"/> lies anywhere above the transform.</summary>
    public static bool isParent(Transform? transform, Transform? possibleParent) =>
        Exists(transform) && possibleParent is not null && transform != possibleParent && transform.IsWithin(possibleParent);

    public static bool isActive(Component component) => component.Enabled && component.Owner.IsActiveInScene;

    public static bool hasComponent<T>(Transform transform) where T : class => transform.Owner.Get<T>() is not null;

    public static void findLeafChildren(Transform transform, List<Transform> outList) =>
        outList.AddRange(Within(transform, AnyDepth).Select(member => member.Transform).Where(node => node.Children.Count == 0));

    public static void setLayerRecursively(Transform transform, Layer layer)
    {
        foreach (SceneObject member in transform.Owner.Subtree())
            member.Layer = layer;
    }

    private static bool Exists([NotNullWhen(true)] Transform? transform) => transform is { Owner.IsDestroyed: false };
}
