/*
 * Moves the shop's page view on each fixed tick. An arrow move goes first, a held pointer only
 * records where the view is heading, and otherwise the view eases to the page within half a gap of
 * scrollPos. The arrow handlers change ii and start a coroutine that holds clickBtn during the
 * move. A newly reached page is passed on once through CalculatePoint to the dots, the arrows and
 * the popup.
 */
using System.Collections;
using Engine.Input;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Core;

namespace Game.Popups.Skins;

/// <summary>Snaps the shop's page view to its three pages, moves it with the arrow buttons and reports the current page.</summary>
public class ShopControll : Behaviour
{
    public const float ArrowSeconds = 0.2f;
    public const float SnapRate = 0.2f;
    public const float ArrowRate = 0.15f;

    public static ShopControll? ins;

    public Scrollbar? scrollBar;
    public float scrollPos;
    public float old_scrollPos;
    public float[] pos = new float[Popup_Skin.PageCount];
    public GameObject? point1;
    public GameObject? point2;
    public GameObject? point3;
    public GameObject? leftBtn;
    public GameObject? rightBtn;
    public int ii;
    public bool clickBtn;
    public bool resetClick;
    public int tmp = -1;
    public Popup_Skin? popup;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        // Clears ins only while it still points here, so a newer pager that took it over stays
        // registered.
        if (ins == this) ins = null;
    }

    protected override void FixedUpdate()
    {
        if (scrollBar == null) return;
        var a = 1f / (pos.Length - 1);
        // With three pages a is 0.5 and the stops are 0, 0.5 and 1.
        for (var p = 0; p < pos.Length; p++) pos[p] = a * p;
        var value = scrollBar.Value;
        if (clickBtn)
        {
            scrollBar.Value = Mathx.Lerp(value, pos[ii], ArrowRate);
            return;
        }
        if (Input.GetMouseButton(0) || Input.TouchCount > 0)
        {
            // Leads the view by a fifth of a gap in the drag direction: moving up and released at
            // 0.2 gives 0.3, past the border at 0.25, so page 1 is chosen.
            scrollPos = value > old_scrollPos ? value + a / 5f : value < old_scrollPos ? value - a / 5f : value;
            old_scrollPos = value;
            return;
        }
        for (var p = 0; p < pos.Length; p++)
        {
            if (scrollPos <= pos[p] - a / 2f || scrollPos >= pos[p] + a / 2f) continue;
            scrollBar.Value = Mathx.Lerp(value, pos[p], SnapRate);
            ii = p;
            // tmp starts at -1, so the first page found is reported too, even page 0.
            if (p == tmp) continue;
            tmp = p;
            CalculatePoint(p);
        }
    }

    public void Btn_LeftShop()
    {
        if (ii <= 0) return;
        ii--;
        StartCoroutine(ArrowMove());
    }

    public void Btn_RightShop()
    {
        if (ii > 1) return;
        ii++;
        StartCoroutine(ArrowMove());
    }

    private IEnumerator ArrowMove()
    {
        clickBtn = true;
        yield return Cache.GetWFS(ArrowSeconds);
        clickBtn = false;
        // Hands the reached position to the snap, which with the old scrollPos would pull the view
        // back to the page it left.
        if (scrollBar != null) scrollPos = scrollBar.Value;
    }

    /// <summary>A page became current: the shop's tab, the dots, the arrows and the buttons follow it.</summary>
    public void CalculatePoint(int point)
    {
        if (popup != null) popup.tab = point;
        point1?.SetActive(point == 0);
        point2?.SetActive(point == 1);
        point3?.SetActive(point == 2);
        // The arrows read ii, not point, so ii must be set before the call, as FixedUpdate does.
        leftBtn?.SetActive(ii > 0);
        rightBtn?.SetActive(ii < pos.Length - 1);
        if (popup == null) return;
        popup.obj_ads?.SetActive(false);
        popup.obj_BtnAds?.SetActive(false);
        popup.CashButtonForPage();
        popup.ChooseSkinWhenChangeTab(point);
    }

    /// <summary>The arrows of the page the shop opens on.</summary>
    public void OpenShopEndCheckTab(int tabIdx)
    {
        // Page 1 matches neither branch and leaves both arrows as they stand.
        if (tabIdx == 2)
        {
            leftBtn?.SetActive(true);
            rightBtn?.SetActive(false);
        }
        else if (tabIdx == 0)
        {
            leftBtn?.SetActive(false);
            rightBtn?.SetActive(true);
        }
    }
}
