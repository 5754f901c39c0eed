using System.Numerics;
using Driftport.Engine.Scenes;

namespace Driftport.Engine.Tweens;

/// <summary>Tweens of a scene object. Each starts from its state at that moment, and dies with it.</summary>
public static class ObjectTweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Change(target, () => target.Position, position, seconds, value => target.Position = value);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Change(target, () => target.LocalScale, scale, seconds, value => target.LocalScale = value);

    /// <summary>Changes the <see cref="Visual.Fade"/> of everything in the tree: 0 is solid, 1 is gone.</summary>
    public static Tween FadeTo(this SceneObject target, float fade, float seconds)
    {
        (Visual Visual, float From)[] visuals = [];
        return Current.Tweener.Add(new Tween(seconds, Apply, Begin)).OwnedBy(target);

        void Begin() => visuals = [.. target.GetAllInTree<Visual>().Select(visual => (visual, visual.Fade))];

        void Apply(float t)
        {
            foreach (var (visual, from) in visuals)
                visual.Fade = float.Lerp(from, fade, t);
        }
    }

    private static Tween Change(SceneObject target, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set)
    {
        var from = Vector3.Zero;
        var tween = new Tween(seconds, t => set(Vector3.Lerp(from, to, t)), () => from = get());
        return Current.Tweener.Add(tween).OwnedBy(target);
    }
}
