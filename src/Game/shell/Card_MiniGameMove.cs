/*
 * Moves one card of the reel and keeps the row endless. LateUpdate shifts the card left by the
 * speed held in RandomCard.ins. The next Update sends it behind the right-most card once it has
 * passed WrapX, then picks the yellow or white background from where the card now stands.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;

namespace Game.Shell;

/// <summary>A reel card: slides left at the reel's speed, wraps round behind the right-most card, lights up at the centre.</summary>
public class Card_MiniGameMove : Behaviour
{
    public const float WrapX = -790f;
    public const float HighlightHalfWidth = 120f;

    public RectTransform? rectTransform;
    public GameObject? WhiteBG;
    public GameObject? YellowBG;
    public int index = -1;
    public Vector3 temp;

    protected override void OnEnable()
    {
        WhiteBG?.SetActive(true);
        YellowBG?.SetActive(false);
    }

    protected override void Update()
    {
        var p = Transform.LocalPosition;
        if (p.X < WrapX) FindSpawnPosition();
        // Read again because FindSpawnPosition may just have moved the card; p would still hold
        // the place left of WrapX.
        var x = Transform.LocalPosition.X;
        var lit = x >= -HighlightHalfWidth && x < HighlightHalfWidth;
        YellowBG?.SetActive(lit);
        WhiteBG?.SetActive(!lit);
    }

    protected override void LateUpdate()
    {
        var reel = RandomCard.ins;
        if (reel == null) return;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X - Time.DeltaTime * reel.cardRunSpeed, p.Y, p.Z);
        temp = Transform.LocalPosition;
    }

    /// <summary>Jumps behind the right-most card.</summary>
    public void FindSpawnPosition()
    {
        var content = Popup_RandomMiniGame.ins?.Content;
        if (content == null) return;
        var maxX = 0f;
        index = -1;
        for (var i = 0; i < content.ChildCount; i++)
        {
            var x = content.GetChild(i).LocalPosition.X;
            // Only cards right of 0 compete; if there is none, index stays -1 and the card keeps
            // its place until a later Update tries again.
            if (x > 0f && (index == -1 || x > maxX))
            {
                index = i;
                maxX = x;
            }
        }
        if (index == -1) return;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(maxX + Popup_RandomMiniGame.CardSpacing, p.Y, p.Z);
    }
}
