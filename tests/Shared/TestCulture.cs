using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tests.Shared;

/// <summary>Runs the tests under the culture named by POCKET_TEST_CULTURE (for example "de-DE"), when set.</summary>
internal static class TestCulture
{
    [ModuleInitializer]
    internal static void Apply()
    {
        var name = Environment.GetEnvironmentVariable("POCKET_TEST_CULTURE");
        if (string.IsNullOrEmpty(name)) return;
        var culture = CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        CultureInfo.DefaultThreadCurrentCulture = culture;
        CultureInfo.DefaultThreadCurrentUICulture = culture;
        CultureInfo.CurrentCulture = culture;
        CultureInfo.CurrentUICulture = culture;
    }
}
