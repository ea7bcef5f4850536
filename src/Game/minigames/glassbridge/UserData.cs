using Engine.Logging;
using Game.Core;

namespace Shardline;

/// <summary>The glass bridge's own save file: the control scheme and the goals reached.</summary>
public class UserData
{
    private static UserData? instance;

    public int countGroundPerLevel = 2;
    public int countMaxGround = 7;
    public int countBotPerLevel = 2;
    public int countMaxBot = 7;
    public int currentLevel = 1;
    public bool isControl1 = true;

    /// <summary>The cached record, read from the file on first use or made with the defaults and saved.</summary>
    public static UserData Instance
    {
        get
        {
            if (instance != null) return instance;
            instance = DataPersistent.ReadDataExist<UserData>(GlassGameSetting.keyFile, true);
            if (instance == null)
            {
                Log.Info("Get Default User Data");
                instance = GetDefault();
                instance.Save();
            }
            return instance;
        }
    }

    public static UserData GetDefault() => new();

    /// <summary>Writes the cached record; a failed write is logged and the values stay in memory.</summary>
    public void Save()
    {
        try
        {
            DataPersistent.SaveData(GlassGameSetting.keyFile, instance ?? this, true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Saving " + GlassGameSetting.keyFile + " failed: " + ex.Message);
        }
    }

    /// <summary>Forgets the cached record so the next use reads the file again.</summary>
    internal static void Forget() => instance = null;
}
