using Engine.Objects;

namespace Game.Minigames.SutDat;

/// <summary>An obstacle layout: the placements of each of the three obstacle kinds, with the kinds' templates.</summary>
public sealed class Data_VatCan
{
    public List<VatCan> vat_can_s1 = [];
    public List<VatCan> vat_can_s2 = [];
    public List<VatCan> vat_can_s3 = [];

    public Prefab? vatcan_1 { get; set; }
    public Prefab? vatcan_2 { get; set; }
    public Prefab? vatcan_3 { get; set; }
}
