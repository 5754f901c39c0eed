using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Rigs;

/// <summary>A picture's parts hung on a skeleton. It works in art units, from the picture's ground point.</summary>
internal sealed class Puppet
{
    /// <summary>Clips are written for a picture of this height, and reach further on a taller one.</summary>
    private const float StandardHeight = 256;

    private readonly Picture _picture;
    private readonly Picture _shadow = Current.Pictures.Get("props/ground-shadow");
    private readonly (Picture Picture, int Bone)[] _parts;
    private readonly (Picture Picture, int Bone)[] _extras;
    private readonly Vector2[] _rests;
    private readonly Matrix3x2[] _transforms;
    private readonly float[] _opacities;
    private readonly int _figure;
    private readonly float _reach;

    public Puppet(Skeleton skeleton, Picture picture)
    {
        Skeleton = skeleton;
        _picture = picture;
        _reach = picture.Size.Y / StandardHeight;
        _figure = skeleton.IndexOf("figure");

        var bones = skeleton.Bones;
        Poses = new Pose[bones.Count];
        _transforms = new Matrix3x2[bones.Count];
        _opacities = new float[bones.Count];
        _rests = new Vector2[bones.Count];
        for (var i = 0; i < bones.Count; i++)
            _rests[i] = RestOf(bones[i]);

        var body = skeleton.IndexOf("body");
        int BoneOf(PicturePart part) => skeleton.IndexOf(part.Name) is >= 0 and var bone ? bone : body;
        _parts = picture.Parts.Count == 0
            ? [(picture, body)]
            : [.. picture.Parts.Select(part => (part.Picture, BoneOf(part)))];
        _extras = [.. bones.Index()
            .Where(bone => bone.Item.Picture is not null)
            .Select(bone => (Current.Pictures.Get(bone.Item.Picture!), bone.Index))];
        Settle();
    }

    public Skeleton Skeleton { get; }

    /// <summary>One for each bone: clear them, add clips to them, then <see cref="Settle"/>.</summary>
    public Pose[] Poses { get; }

    /// <summary>Works out where the poses put every bone.</summary>
    public void Settle()
    {
        for (var i = 0; i < Poses.Length; i++)
        {
            var parent = Skeleton.Bones[i].Parent;
            var own = Poses[i].About(_rests[i], _reach);
            _transforms[i] = parent < 0 ? own : own * _transforms[parent];
            _opacities[i] = Math.Clamp(1 - Poses[i].Fade, 0, 1) * (parent < 0 ? 1 : _opacities[parent]);
        }
    }

    public Vector2 PositionOf(int bone) => Vector2.Transform(_rests[bone], _transforms[bone]);

    /// <param name="flash">How much of its own light is added to the unit, from 0 to 1.</param>
    public void Draw(Canvas canvas, in Paint paint, bool shadow = true, float flash = 0)
    {
        if (shadow && Skeleton.ShadowWidth > 0 && paint.Blend == Blend.Normal)
            DrawShadow(canvas, paint);

        DrawExtras(canvas, paint, behind: true);
        DrawParts(canvas, paint, flash);
        DrawExtras(canvas, paint, behind: false);
    }

    /// <summary>Draws the shadow under the figure, smaller the higher that is off the ground.</summary>
    private void DrawShadow(Canvas canvas, in Paint paint)
    {
        var feet = PositionOf(_figure);
        var nearness = 1 / (1 + Math.Abs(feet.Y) / _picture.Size.Y);
        var size = new Vector2(1.2f, 0.46f) * (_picture.Size.X * Skeleton.ShadowWidth * nearness);
        var centre = new Vector2(feet.X, -8 * _reach);
        canvas.Draw(_shadow, new Rect(centre - size / 2, size), paint.Faded(nearness * _opacities[_figure]));
    }

    private void DrawParts(Canvas canvas, in Paint paint, float flash)
    {
        var area = new Rect(-_picture.Anchor, _picture.Size);
        foreach (var (picture, bone) in _parts)
        {
            // Each part is lit before the next covers it, or hidden parts would shine through.
            DrawOnBone(canvas, picture, area, bone, paint);
            DrawOnBone(canvas, picture, area, bone, paint.Faded(flash) with { Blend = Blend.Additive });
        }
    }

    /// <summary>Draws the bones' own pictures that a clip is showing.</summary>
    private void DrawExtras(Canvas canvas, in Paint paint, bool behind)
    {
        foreach (var (picture, bone) in _extras)
        {
            var area = new Rect(_rests[bone] - picture.Anchor * _reach, picture.Size * _reach);
            if (Skeleton.Bones[bone].IsBehind == behind)
                DrawOnBone(canvas, picture, area, bone, paint.Faded(Poses[bone].Shown));
        }
    }

    private void DrawOnBone(Canvas canvas, Picture picture, Rect area, int bone, in Paint paint)
    {
        var faded = paint.Faded(_opacities[bone]);
        if (faded.Tint.A <= 0)
            return;

        canvas.Push(_transforms[bone]);
        canvas.Draw(picture, area, faded);
        canvas.Pop();
    }

    private Vector2 RestOf(Bone bone)
    {
        if (bone.IsMuzzle && _picture.Muzzle is { } muzzle)
            return muzzle - _picture.Anchor;

        if (bone.At is { } at)
            return at * new Vector2(_picture.Size.X, -_picture.Anchor.Y);

        foreach (var part in _picture.Parts)
        {
            if (part.Name == bone.Name)
                return part.Pivot - _picture.Anchor;
        }

        return bone.Parent < 0 ? Vector2.Zero : _rests[bone.Parent];
    }
}
