namespace Game.Shell;

/// <summary>The tracks a loading-screen walker can loop.</summary>
public enum e_path
{
    path1 = 0,
    path2 = 1,
    path3 = 2,
    path4 = 3,
    pathBox = 4,
}
