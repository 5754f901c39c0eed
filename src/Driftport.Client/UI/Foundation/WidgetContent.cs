namespace Driftport.Client.UI;

/// <summary>Puts what the tables name into widgets.</summary>
public static class WidgetContent
{
    public static void Show(this Image image, PictureKey picture) => image.Source = picture.Path;

    /// <summary>Stands an idling copy of a unit's model in a holder, as large as fits, in place of the last.</summary>
    public static Rig ShowModel(this Graph holder, Hero unit)
    {
        var copy = unit.model.Object.Clone();
        var rig = copy.Get<Rig>()!;
        var room = holder.Size / Pictures.Get(rig.Picture).Size;
        copy.LocalScale = new Vector3(Math.Min(room.X, room.Y) * unit.Config.Scale);
        holder.ReplaceModel(copy);
        return rig;
    }
}
