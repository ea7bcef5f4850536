namespace Bench;

/// <summary>One benchmark: builds its world headless, then runs one measured unit of work per call.</summary>
internal interface IBenchScene
{
    string Name { get; }

    /// <summary>How many measured units a run makes.</summary>
    int Iterations { get; }

    void Setup();

    /// <summary>One unit: a frame, or a fixed step, as the scene says.</summary>
    void Step();

    void Teardown();
}
