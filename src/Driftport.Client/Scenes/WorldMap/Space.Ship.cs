namespace Driftport.Client.Scenes;

// The ship's model on the marker.
public sealed partial class Space
{
    private static readonly Vector3 ShipTilt = new(40, 0, 0);
    private static readonly Vector3 ShipOffset = new(0, 1.2f, -0.45f);

    public Rig StarShipmodel { get; private set; } = null!;

    public void RefreshShipModel()
    {
        foreach (var child in CurretEffect.Children.ToArray())
            child.Destroy();
        CreatHeroModel(Game.Instance.Ship, CurretEffect.Position);
    }

    /// <summary>Hangs an idling copy of a ship under the marker, whose scale brings it to the map's size.</summary>
    public Hero CreatHeroModel(Hero template, Vector3 position)
    {
        var copy = template.Object.Clone(CurretEffect, position).Get<Hero>()!;
        copy.Object.GetInTree<HitBox>()?.Remove();

        var isLarge = template.Config.ID is "10002" or "10003";
        StarShipmodel = copy.model;
        StarShipmodel.Object.LocalScale = new Vector3(template.Config.Scale * (isLarge ? 0.08f : 0.1f));
        StarShipmodel.Object.LocalRotation = ShipTilt;
        StarShipmodel.Object.Position += ShipOffset;
        StarShipmodel.Mirrored = true;
        StarShipmodel.HasShadow = false;
        StarShipmodel.Loop("Down/idle", "Up/idle");
        return copy;
    }
}
