namespace Kelvrano.Game;

/// <summary>The bar below the main menu, with an item for each page. It follows the pages as they slide.</summary>
public sealed class UINavBar : Component
{
    public const int StoreItem = 0;
    public const int HomeItem = 2;
    public const int EventsItem = 3;

    public NavItem[] navItems = [];
    public ScrollView scrollRect = null!;

    /// <summary>The highlight that travels behind the current item.</summary>
    public UIRect selectionVeil = null!;
    public UIRect rtContent = null!;
    public float refreshScrollThreshold = 0.001f;

    public Template<UIGroupGoToTargetEffect> dupsFXPrefab = null!;
    public UIRect groupDupsNode = null!;
    public UIRect dupsTarget = null!;
    public KoxSequence seqDupsPulse = null!;
    public AudioClip? dupsClipFX;

    private readonly List<UIGroupGoToTargetEffect> poolDupsFX = [];
    private UIScreenMenu screenMenu = null!;
    private float lastScrollValue = -1;

    /// <summary>The selected item is as wide as two of the others.</summary>
    private float SelectedWidth => 2 * rtContent.Width / (navItems.Length + 1);

    public void Initialize(UIScreenMenu screenMenu)
    {
        this.screenMenu = screenMenu;
        foreach (var item in navItems)
            item.ApplyLerp(0);
        selectionVeil.Width = SelectedWidth;
        scrollRect.Scrolled += () => Refresh(scrollRect.Fraction);
    }

    /// <param name="position">From 0 on the first page to 1 on the last.</param>
    public void Refresh(float position)
    {
        position = Maths.Clamp01(position);
        if (MathF.Abs(position - lastScrollValue) < refreshScrollThreshold)
            return;
        lastScrollValue = position;

        var page = position * (navItems.Length - 1);
        for (var i = 0; i < navItems.Length; i++)
            navItems[i].ApplyLerp(1 - Maths.Clamp01(MathF.Abs(i - page)));
        selectionVeil.AnchoredPosition = selectionVeil.AnchoredPosition with { X = position * (rtContent.Width - SelectedWidth) };
    }

    public void Pressed_NavButton(int idx) => screenMenu.GoToBlock(idx);

    public void HighlightItem(int itemIdx, bool highlight) => navItems[itemIdx].nodeHighlight?.Active = highlight;

    /// <summary>Flies a vehicle's cards to the collection's item. Returns the seconds until they have arrived.</summary>
    public float LaunchDupsAnimation(Reward reward, float delay, UIRect origin)
    {
        var effect = poolDupsFX.Find(pooled => !pooled.isPlaying);
        if (effect is null)
            poolDupsFX.Add(effect = dupsFXPrefab.Spawn(groupDupsNode));

        foreach (var token in effect.Object.FindAll<UIRewardToken>())
            token.SetupReward(reward.rewardType, reward.rewardContentID, 1, "", alreadyClaimed: true);
        effect.origin = origin;
        effect.target = dupsTarget;
        return effect.Play(OnDupsArrived, delay, reward.rewardQuantity);
    }

    private void OnDupsArrived()
    {
        seqDupsPulse.PlaySequence();
        if (dupsClipFX is not null)
            SoundManager.Instance.Play(dupsClipFX);
    }

    /// <summary>One page's place on the bar.</summary>
    public sealed class NavItem
    {
        public UIRect rtRoot = null!;
        public UIRect rtIcon = null!;
        public Label lbLabel = null!;
        public LayoutItem layoutElement = null!;
        public CanvasGroup cgArrows = null!;
        public SceneObject? nodeHighlight;

        /// <summary>How far the icon rises when its item is selected.</summary>
        public float targetIconY = 40;

        /// <param name="p">From 0, a page or more away, to 1, selected.</param>
        public void ApplyLerp(float p)
        {
            rtIcon.AnchoredPosition = new Vector2(0, Maths.Clamp01(p) * targetIconY);
            lbLabel.Alpha = p;
            layoutElement.Flex = 1 + p;
            cgArrows.Alpha = p;
        }
    }
}
