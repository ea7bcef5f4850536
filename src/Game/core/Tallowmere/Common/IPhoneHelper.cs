namespace Tallowmere.Common;

/// <summary>The phone calls the legacy helpers make; wired to the phone services by the integration.</summary>
public interface IPhoneHelper
{
    /// <summary>Offers the text to other apps through a chooser with the given title.</summary>
    void ShareText(string subject, string text, string chooserTitle);

    void OpenAppStoreMarket();

    void ShowShortToast(string msg);

    void ShowLongToast(string msg);
}
