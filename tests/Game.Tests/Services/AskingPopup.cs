using Engine.Objects;

namespace Game.Tests.Services;

/// <summary>A scene object that asks for a rewarded ad and counts what it was paid.</summary>
public sealed class AskingPopup : Behaviour
{
    public int paid;

    public void Pay() => paid++;
}
