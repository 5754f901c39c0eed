namespace Driftport.Model;

/// <summary>The rows that describe one building of a stage.</summary>
/// <param name="Config">What it is.</param>
/// <param name="PassData">What it costs and yields.</param>
/// <param name="AutoLv">The overseer level from which it runs by itself.</param>
public sealed record BuildingSite(Building_Config Config, Pass_Data_Config PassData, int AutoLv)
{
    /// <summary>A stage's buildings in order. Its lists are paired by position, as far as the shortest goes.</summary>
    public static IEnumerable<BuildingSite> Of(SharedData tables, Pass_Config pass) =>
        pass.Buildings
            .Zip(tables.Pass_Data_Config.Where(row => row.Class == pass.PassDataClass), pass.TargetAutoLv)
            .Select(site => new BuildingSite(tables.FindBuilding(site.First), site.Second, site.Third));
}
