namespace Driftport.Engine.Drawing;

/// <summary>A live picture, such as a video's, that draws itself into whatever area it is given.</summary>
public interface IDrawable
{
    void Draw(Canvas canvas, Rect area, in Paint paint);
}
