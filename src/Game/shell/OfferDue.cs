using Game.Popups.Spin;

namespace Game.Shell;

/// <summary>The scheduler's verdict for one frame: whether an offer falls due, of which type, and whether the types are recorded.</summary>
public readonly record struct OfferDue(bool IsDue, SpecialOfferType Type, bool RecordsType)
{
    public static readonly OfferDue None = new(false, SpecialOfferType.money, false);
}
