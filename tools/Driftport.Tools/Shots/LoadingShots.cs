namespace Driftport.Tools.Shots;

/// <summary>The loading screen, and the rewarded video that can cover any screen.</summary>
internal static class LoadingShots
{
    public static IEnumerable<Shot> In(string language)
    {
        yield return new Shot("loading", host =>
        {
            host.Preferences.Set("Language", language);
            host.Director.Open("Loading");
            host.Run(2);
        });
        yield return new Shot("rewarded-video", host =>
        {
            host.Phone.Videos.Load("sample").Result.Show(() => { });
            host.Run(2.5f);
        });
    }
}
