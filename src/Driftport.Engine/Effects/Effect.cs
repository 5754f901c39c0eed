using System.Numerics;
using Driftport.Engine.Scenes;

namespace Driftport.Engine.Effects;

/// <summary>Makes one effect of the emitters on and below its object, and destroys that when they finish.</summary>
public sealed class Effect : Script
{
    private List<Emitter> _emitters = [];
    private Vector3 _lastPosition;
    private float _heading;

    /// <summary>Keeps the object, so that activating it again plays the effect again.</summary>
    public bool Reusable { get; set; }

    /// <summary>Effects are drawn for a blow that travels left; mirrored, it travels right.</summary>
    public bool Mirrored { get; set; }

    /// <summary>Points the effect the way that its object is seen to move, as a projectile does.</summary>
    public bool FacesTravel { get; set; }

    /// <summary>Effects are drawn over the units that they are about.</summary>
    public int SortingOrder { get; set; } = SortingOrders.Effect;

    /// <summary>The key of a sound that plays as the effect appears.</summary>
    public string? Sound { get; set; }

    public bool IsFinished => _emitters.TrueForAll(static emitter => emitter.IsFinished);

    /// <summary>Points the effect along a direction in the world, as the camera sees it.</summary>
    public void Aim(Vector3 direction)
    {
        var seen = Vector3.Transform(direction, Quaternion.Conjugate(Object.Facing));
        if (seen.X != 0 || seen.Y != 0)
            _heading = MathF.Atan2(seen.Y, -seen.X);
    }

    protected override void OnCreate()
    {
        _lastPosition = Object.Position;
        _emitters = Object.GetAllInTree<Emitter>();
        foreach (var emitter in _emitters)
            emitter.SortingOrder = SortingOrder;
        if (Sound is not null)
            Current.Audio.Play(Sound);
    }

    protected override void OnLateFrame()
    {
        if (FacesTravel)
        {
            Aim(Object.Position - _lastPosition);
            _lastPosition = Object.Position;
        }

        var orientation = Matrix3x2.CreateScale(Mirrored ? -1 : 1, 1) * Matrix3x2.CreateRotation(_heading);
        foreach (var emitter in _emitters)
            emitter.Orientation = orientation;

        if (IsFinished && !Reusable)
            Object.Destroy();
    }
}
