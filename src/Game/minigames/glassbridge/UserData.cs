using Engine.Logging;
using Engine.Storage;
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

    /// <summary>The cached record, read on first use from the file (else its last good copy) or made with the defaults and saved.</summary>
    public static UserData Instance
    {
        get
        {
            if (instance != null) return instance;
            instance = DataPersistent.ReadDataKept<UserData>(GlassGameSetting.keyFile);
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

    /// <summary>Writes the cached record, the file before it kept as its last good copy; a failed write is logged and the values stay in memory.</summary>
    public void Save()
    {
        try
        {
            DataPersistent.SaveDataKept(GlassGameSetting.keyFile, instance ?? this);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error("Saving '" + FileStore.PathOf(GlassGameSetting.keyFile) + "' failed: " + ex.Message);
            StorageAlerts.Raise(StorageAlert.NotSaved);
        }
    }

    /// <summary>Forgets the cached record so the next use reads the file again.</summary>
    internal static void Forget() => instance = null;
}
