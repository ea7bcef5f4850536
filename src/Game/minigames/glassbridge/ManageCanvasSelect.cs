using Engine.Objects;
using Engine.UI;

namespace Shardline;

/// <summary>Holds the two tile buttons of the new play mode.</summary>
public class ManageCanvasSelect : Behaviour
{
    public Button? bt1;
    public Button? bt2;
}
