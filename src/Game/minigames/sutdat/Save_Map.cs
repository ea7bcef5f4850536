using Engine.Logging;
using Engine.Objects;
using Engine.Storage;

namespace Game.Minigames.SutDat;

/// <summary>
/// Captures the obstacles standing under the three kinds' roots as a layout, and writes it as JSON into the
/// data folder for the designer to put beside the embedded layouts.
/// </summary>
public class Save_Map : Behaviour
{
    public const string FileName = "sutdat_map.json";

    public Prefab? vc1, vc2, vc3;
    public Transform? vat_can_1, vat_can_2, vat_can_3;
    public readonly List<Transform> tv1 = [], tv2 = [], tv3 = [];

    /// <summary>A new layout of every obstacle under each root (their parts left out), built in memory.</summary>
    public Data_VatCan Save()
    {
        var data = new Data_VatCan { vatcan_1 = vc1, vatcan_2 = vc2, vatcan_3 = vc3 };
        Capture(vat_can_1, tv1, data.vat_can_s1);
        Capture(vat_can_2, tv2, data.vat_can_s2);
        Capture(vat_can_3, tv3, data.vat_can_s3);
        return data;
    }

    /// <summary>Writes the captured layout to <see cref="FileName"/> in the data folder; its full path.</summary>
    public string Write()
    {
        var path = FileStore.WriteText(FileName, JsonFields.ToJson(Save()));
        Log.Info("Snowball obstacle layout written to " + path);
        return path;
    }

    private static void Capture(Transform? root, List<Transform> into, List<VatCan> list)
    {
        into.Clear();
        if (root == null) return;
        Collect(root, into);
        if (into.Count < 2) return;
        foreach (var t in into)
            if (t.GameObject.CompareTag(Sut_Dat_VatCanShapes.TagOut))
                list.Add(new VatCan { localPos = t.LocalPosition, localRot = t.LocalEulerAngles, localScale = t.LocalScale });
    }

    /// <summary>The root first, then everything under it, depth first; an obstacle's own parts are not walked.</summary>
    private static void Collect(Transform t, List<Transform> into)
    {
        into.Add(t);
        if (t.GameObject.CompareTag(Sut_Dat_VatCanShapes.TagOut)) return;
        for (var i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i), into);
    }
}
