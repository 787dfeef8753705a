/*
 * Lays the children of the content out as equal pages and keeps the index of the current one.
 * ResetPage must run first, through autoInit or a caller, since it counts the pages and stores
 * where the content rests for each. After that, SetPage jumps to a page, while LerpToPage sets a
 * goal that Update approaches frame by frame; both clamp the index through TryTurnTo. The drag
 * handlers do not move the content: they measure how far it has gone and pick the page to slide
 * to.
 */
using Spirehop.Engine.Drawing;
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>Turns the scroll view on its object into pages, one for each child of its centred content.</summary>
public sealed class ScrollSnapRect : UIComponent, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const int HorizontalPageGap = 20;
    private const float ArrivalDistanceSquared = 0.25f;

    private readonly List<Vector2> _pagePositions = [];
    private readonly List<Image> _pageSelectionImages = [];

    [Authored] private int startingPage;
    [Authored] private float fastSwipeThresholdTime = 0.3f;
    [Authored] private int fastSwipeThresholdDistance = 100;
    [Authored] private float decelerationRate = 10f;
    [Authored] private Button? prevButton;
    [Authored] private Button? nextButton;
    [Authored] private Sprite? unselectedPage;
    [Authored] private Sprite? selectedPage;
    [Authored] private Transform? pageSelectionIcons;
    [Authored] private Image? pageSelectionPrefab;
    [Authored] private Text? pageCountText;
    [Authored] private bool unscaledTime;
    [Authored] private bool hideTransitionButton;
    [Authored] private bool autoInit;

    private int _fastSwipeThresholdMaxLimit;
    private bool _horizontal;
    private int _pageCount;
    private int _currentPage;
    private bool _lerp;
    private Vector2 _lerpTo;
    private bool _dragging;
    private float _timeStamp;
    private Vector2 _startPosition;
    private int _previousPageSelectionIndex;

    /// <summary>
    /// Carries the page counted from 0. ResetPage raises it, and so does LerpToPage when a slide
    /// starts, even towards the page already shown. Jumps through SetPage, SetHighPage or GoToPage
    /// do not.
    /// </summary>
    public event Action<int>? onPageChange;

    /// <summary>The last one created.</summary>
    public static ScrollSnapRect? Ins { get; private set; }

    private ScrollView _scrollRectComponent => field ??= SceneObject.Require<ScrollView>();

    private RectTransform _container => _scrollRectComponent.Content;

    private bool _showPageSelection => pageSelectionIcons is not null;

    public override string? FindProblem() =>
        _showPageSelection && pageSelectionPrefab is null ? "needs a pageSelectionPrefab" : base.FindProblem();

    /// <summary>Takes the content's children as the pages, and shows the starting one.</summary>
    public void ResetPage()
    {
        _pageCount = _container.Children.Count;
        ShowPageNumber(startingPage);
        if (_scrollRectComponent.Horizontal == _scrollRectComponent.Vertical)
        {
            Log.Warning("Confusing setting of horizontal/vertical direction. Default set to horizontal.");
        }

        // Vertical only if that is the one direction enabled; both or neither count as horizontal.
        _horizontal = _scrollRectComponent.Horizontal || !_scrollRectComponent.Vertical;
        _lerp = false;
        SetPagePositions();
        // The icons must exist before SetHighPage below lights one of them.
        if (_showPageSelection)
        {
            InitPageSelection(_pageCount);
        }

        SetHighPage(startingPage);
        onPageChange?.Invoke(startingPage);
    }

    /// <summary>
    /// Pages are placed around the middle of the content. With a width of 380 and three pages,
    /// pageSize is 400 and contentSize 1200, so the children stand at -400, 0 and 400, and the
    /// content rests at 400, 0 and -400 to show them. In the vertical case the sign is turned, so
    /// page 0 has the highest Y. The page count comes from ResetPage, so call that instead after
    /// adding or removing children.
    /// </summary>
    public void SetPagePositions()
    {
        var pageSize = _horizontal ? (int)RectTransform.Size.X + HorizontalPageGap : (int)RectTransform.Size.Y;
        var contentSize = pageSize * _pageCount;
        var axis = _horizontal ? Vector2.UnitX : Vector2.UnitY;
        _fastSwipeThresholdMaxLimit = pageSize;
        _container.SizeDelta = axis * contentSize;
        _container.AnchoredPosition = axis * (contentSize / 2);
        _pagePositions.Clear();
        for (var i = 0; i < _pageCount; i++)
        {
            var along = pageSize / 2 - contentSize / 2 + i * pageSize;
            var position = axis * (_horizontal ? along : -along);
            _container.Children[i].SceneObject.Require<RectTransform>().AnchoredPosition = position;
            _pagePositions.Add(-position);
        }
    }

    public void GoToPage(int page) => SetHighPage(page);

    /// <summary>Jumps to a page. Before there are any, it only chooses the starting one.</summary>
    public void SetHighPage(int id)
    {
        if (_pageCount == 0)
        {
            startingPage = id;
            return;
        }

        SetPage(id);
        // Uses the clamped index rather than id, which may lie outside the icons.
        SetPageSelection(_currentPage);
    }

    /// <summary>Shows a page at once, and ends a slide that would carry the view off it again.</summary>
    public void SetPage(int aPageIndex)
    {
        if (TryTurnTo(aPageIndex))
        {
            _lerp = false;
            _container.AnchoredPosition = _pagePositions[_currentPage];
        }
    }

    public void LerpToPage(int aPageIndex)
    {
        if (TryTurnTo(aPageIndex))
        {
            (_lerp, _lerpTo) = (true, _pagePositions[_currentPage]);
            ShowPageNumber(_currentPage);
            onPageChange?.Invoke(_currentPage);
        }
    }

    public void NextScreen() => LerpToPage(_currentPage + 1);

    public void PreviousScreen() => LerpToPage(_currentPage - 1);

    /// <summary>
    /// Compares squared distances, which gives the same order without a root. With rest positions
    /// 400, 0 and -400 and the content at 150, page 1 wins. On a tie the lower page is kept, and
    /// without pages the current index is returned.
    /// </summary>
    public int GetNearestPage()
    {
        var (nearest, least) = (_currentPage, float.MaxValue);
        for (var i = 0; i < _pagePositions.Count; i++)
        {
            var distance = Vector2.DistanceSquared(_container.AnchoredPosition, _pagePositions[i]);
            if (distance < least)
            {
                (nearest, least) = (i, distance);
            }
        }

        return nearest;
    }

    public void CheckButtonState(int page)
    {
        Offer(prevButton, page > 0);
        Offer(nextButton, page < _pageCount - 1);
    }

    /// <summary>Shows one icon for each page, with the first one lit.</summary>
    public void InitPageSelection(int pageCount)
    {
        Log.Info($"Init page selection: {pageCount - _pageSelectionImages.Count}");
        while (pageSelectionPrefab is not null && _pageSelectionImages.Count < pageCount)
        {
            _pageSelectionImages.Add(Scene.Instantiate(pageSelectionPrefab, pageSelectionIcons));
        }

        // Icons are reused when the pages are counted again: with three icons and two pages, the
        // third is hidden.
        for (var i = 0; i < _pageSelectionImages.Count; i++)
        {
            _pageSelectionImages[i].SceneObject.SetActive(i < pageCount);
            _pageSelectionImages[i].SetSprite(i == 0 ? selectedPage : unselectedPage);
        }

        // Must match the icon lit above, because SetPageSelection changes only the previous icon
        // and the new one.
        _previousPageSelectionIndex = 0;
    }

    public void SetPageSelection(int aPageIndex)
    {
        if (_showPageSelection && aPageIndex != _previousPageSelectionIndex)
        {
            _pageSelectionImages[_previousPageSelectionIndex].SetSprite(unselectedPage);
            _pageSelectionImages[aPageIndex].SetSprite(selectedPage);
            _previousPageSelectionIndex = aPageIndex;
        }
    }

    /// <summary>
    /// Stops a running slide, so that Update does not pull against the finger, and makes the next
    /// OnDrag record a new start.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) => _lerp = _dragging = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (_dragging)
        {
            SetPageSelection(GetNearestPage());
        }
        else
        {
            (_dragging, _timeStamp, _startPosition) = (true, Time.RealNow, _container.AnchoredPosition);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var moved = _container.AnchoredPosition - _startPosition;
        var forward = _horizontal ? -moved.X : moved.Y;
        // A short, quick swipe turns one page even if the content is still nearest to the old one.
        // With the default limits and pages of 400, 150 units to the left within 0.2 seconds gives
        // a forward of 150 and the next page. A move of 500 is over a page long, so the nearest
        // page is taken instead.
        var isFastSwipe = Time.RealNow - _timeStamp < fastSwipeThresholdTime
            && MathF.Abs(forward) > fastSwipeThresholdDistance
            && MathF.Abs(forward) < _fastSwipeThresholdMaxLimit;
        LerpToPage(isFastSwipe ? _currentPage + MathF.Sign(forward) : GetNearestPage());
        _dragging = false;
    }

    protected override void Awake()
    {
        Ins = this;
        nextButton?.Clicked += NextScreen;
        prevButton?.Clicked += PreviousScreen;
    }

    protected override void Start()
    {
        if (autoInit)
        {
            ResetPage();
        }
    }

    protected override void Update()
    {
        if (!_lerp)
        {
            return;
        }

        // The share of the remaining way covered in this frame: a rate of 10 and a frame of 0.02
        // seconds give 0.2, so 400 units left become 320. The clamp keeps a long frame from
        // overshooting the goal.
        var share = Scalar.Clamp01(decelerationRate * (unscaledTime ? Time.RealDelta : Time.Delta));
        var position = Vector2.Lerp(_container.AnchoredPosition, _lerpTo, share);
        // The steps shrink and might never quite arrive, so within half a unit (0.25 squared) the
        // content is put exactly on the goal and the slide ends.
        _lerp = Vector2.DistanceSquared(position, _lerpTo) >= ArrivalDistanceSquared;
        _container.AnchoredPosition = _lerp ? position : _lerpTo;

        // The view's own glide would carry the content past the page.
        _scrollRectComponent.Velocity = Vector2.Zero;
        // LerpToPage leaves the icons alone; they follow the content here as it passes each page.
        SetPageSelection(GetNearestPage());
    }

    // Without pages there is nothing to turn to, and no range to keep the page in.
    private bool TryTurnTo(int page)
    {
        // Runs before the check for pages, so the buttons are set even when there are none: page 0
        // of 0 turns both off.
        CheckButtonState(page);
        if (_pageCount == 0)
        {
            return false;
        }

        _currentPage = Math.Clamp(page, 0, _pageCount - 1);
        return true;
    }

    private void ShowPageNumber(int page) => pageCountText?.Value = $"{page + 1}/{_pageCount}";

    private void Offer(Button? button, bool isUsable)
    {
        button?.Interactable = isUsable;
        if (hideTransitionButton)
        {
            button?.SceneObject.SetActive(isUsable);
        }
    }
}
