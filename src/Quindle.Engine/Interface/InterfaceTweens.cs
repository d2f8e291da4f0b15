using Quindle.Engine.Tweens;

namespace Quindle.Engine.Interface;

/// <summary>Tweens of elements, each from wherever it is when the tween begins.</summary>
public static class InterfaceTweens
{
    public static Tween TweenOpacity(this Image image, float to, float seconds) =>
        image.Runtime.Tweens.Start(image.Owner, seconds, () =>
        {
            float from = image.Opacity;
            return t => image.Opacity = float.Lerp(from, to, t);
        });

    public static Tween TweenOpacity(this OpacityGroup group, float to, float seconds) =>
        group.Runtime.Tweens.Start(group.Owner, seconds, () =>
        {
            float from = group.Opacity;
            return t => group.Opacity = float.Lerp(from, to, t);
        });

    /// <summary>Unlike a tween of the transform's position, this keeps to the anchors when the window is resized.</summary>
    public static Tween TweenOffset(this Element element, Vector2 to, float seconds) =>
        element.Runtime.Tweens.Start(element.Owner, seconds, () =>
        {
            Vector2 from = element.Offset;
            return t => element.Offset = Vector2.Lerp(from, to, t);
        });
}
