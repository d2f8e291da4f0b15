using Quindle.Engine.Interface;
using Quindle.Engine.Tweens;

namespace Quindle.Content.Screens;

/// <summary>
/// Movements that start whenever their element is shown, in real time. Two that change the same thing need an element each.
/// </summary>
public static class Motions
{
    extension<T>(T element) where T : Element
    {
        public T Playing(Func<Tween> make) => element.With(new SceneTween(() => make().InRealTime()));

        public T Pulsing(float scale = 1.07f, float seconds = 0.6f) =>
            element.Playing(() => element.Transform.TweenScale(scale, seconds).Eased(Ease.InOutSine).Looped(swingBack: true));

        public T Bobbing(float x, float y, float seconds = 0.45f) => element.Playing(() =>
            element.TweenOffset(element.Offset + new Vector2(x, y), seconds).Eased(Ease.InOutSine).Looped(swingBack: true));

        public T Spinning(float secondsPerTurn = 14f) => element.Playing(() =>
            element.Transform.TweenTurn(new Vector3(0f, 0f, -360f), secondsPerTurn).Eased(Ease.Linear).Looped());

        /// <summary>Grows to its size and a little past it.</summary>
        public T PoppingIn(float delay = 0f, float from = 0f) =>
            element.Entering(delay, 0.3f, t => element.Transform.LocalScale = new Vector3(float.Lerp(from, 1f, t)));

        /// <summary>Comes to its place from this far away.</summary>
        public T SlidingIn(float x, float y, float delay = 0f)
        {
            Vector2 home = element.Offset;
            return element.Entering(delay, 0.38f, t => element.Offset = home + new Vector2(x, y) * (1f - t));
        }

        public T FadingIn(float delay = 0f, float seconds = 0.2f)
        {
            OpacityGroup group = element.Owner.Add(new OpacityGroup());
            return element.Entering(delay, seconds, t => group.Opacity = t, Ease.OutQuad);
        }

        /// <summary>It is faded out while the condition holds.</summary>
        public T Unless(Func<bool> condition) => element.With(new OpacityGroup()).With(new FadedWhile(condition));

        // The delay is inside the tween, so that the element waits at its start and not in full view.
        private T Entering(float delay, float seconds, Action<float> show, Ease ease = Ease.OutBack) => element.Playing(() =>
        {
            show(0f);
            return GameRuntime.Current.Tweens
                .Value(-delay / seconds, 1f, delay + seconds, t => show(ease.At(MathF.Max(t, 0f))), element.Owner)
                .Eased(Ease.Linear);
        });
    }
}
