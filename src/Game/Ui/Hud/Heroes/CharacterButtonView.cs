/*
 * Draws one hero's card from the signals of its CharacterButtonViewModel: portrait, health,
 * rounds, buffs, cooldown, selection and death. Init binds the signals once, and should run before
 * the model's Subscribe, which begins to send them. When another hero takes the place, the same
 * model and bindings stay, and UpdateView redraws the card and undoes what ShowDeath did. The
 * selection, the reload and the cooldown have a tween each, and a new one stops the one before it.
 */
using System.Globalization;
using Fivefold.Game.Enemies.Elemental;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Ui.Hud.Skills;
using R3;

namespace Fivefold.Game.Ui.Hud.Heroes;

/// <summary>One hero's card on the HUD. It stands taller while its hero leads.</summary>
public sealed class CharacterButtonView : Component, IElementalHintButton
{
    public required RectTransform CharacterImageRectTr { get; init; }
    public required Image CharacterImage { get; init; }
    /// <summary>
    /// Fade in when the hero becomes leader, and out when another does.
    /// </summary>
    public required IReadOnlyList<Graphic> SelectedFadedImages { get; init; }
    public required IReadOnlyList<SceneObject> DeathElements { get; init; }
    public required IReadOnlyList<SceneObject> CoveredElements { get; init; }
    public required Image HealthBarFillImage { get; init; }
    public required Label HealthBarText { get; init; }
    public required Button CharacterButton { get; init; }
    public required ElementalUIStaticData ElementalUIStaticData { get; init; }
    public required Image ElementalImage { get; init; }

    /// <summary>Lies behind the portrait, in the element's colour.</summary>
    public required Image Backdrop { get; init; }

    public required IReadOnlyDictionary<EElementalType, Color> BackdropColors { get; init; }
    public required CanvasGroup AmmoPanelCanvasGroup { get; init; }
    public required Label AmmoText { get; init; }
    public required Image AmmoReloadImage { get; init; }
    public required Image WeaponProgressImage { get; init; }
    public required Image WeaponBgImage { get; init; }
    public required SkillBuffsPanel SkillBuffsPanel { get; init; }
    public required Image ActiveSkillBarFillImage { get; init; }
    public required TweenAnimation PulseAnimation { get; init; }
    public float DefaultHeight { get; init; } = 210f;
    public float SelectedHeight { get; init; } = 350f;
    public float SelectDuration { get; init; } = 0.3f;
    public float AmmoFadeDuration { get; init; } = 0.1f;

    private CharacterButtonViewModel _model = null!;
    private Tween? _selectSequence;
    private Tween? _reloadSweep;
    private Tween? _cooldownFill;
    /// <summary>
    /// While set, new buffs and the squad's shield are not shown on the card. Cleared by UpdateView
    /// alone.
    /// </summary>
    private bool _isDead;

    public bool IsPulsing { get; private set; }

    public void Init(CharacterButtonViewModel model, CharacterStaticData record)
    {
        // Comes before Display, which reads the weapon's icons through the model.
        _model = model;
        Display(record);
        CharacterButton.OnClick(model.OnButtonClicked).AddTo(this);
        model.IsSelected.Subscribe(ShowSelection).AddTo(this);
        model.IsDied.Subscribe(_ => ShowDeath()).AddTo(this);
        model.Health.Subscribe(SetHealth).AddTo(this);
        model.Ammo.Subscribe(SetAmmo).AddTo(this);
        model.Reload.Subscribe(StartReloadSweep).AddTo(this);
        model.SkillBuffAdded.Where(_ => !_isDead).Subscribe(SkillBuffsPanel.AddSkillBuff).AddTo(this);
        // Unlike additions, removals pass after death too. The panel has been cleared by then.
        model.SkillBuffRemoved.Subscribe(SkillBuffsPanel.RemoveSkillBuff).AddTo(this);
        // The shield belongs to the squad and may go up after this hero has fallen, whose card
        // must not then look covered.
        model.IsCovered.Subscribe(isCovered => SetAllActive(CoveredElements, isCovered && !_isDead)).AddTo(this);
        model.ActiveSkillCooldownStarted.Subscribe(StartCooldownBar).AddTo(this);
    }

    /// <summary>For a new hero on this button, who is alive and has none of the old one's buffs.</summary>
    public void UpdateView(CharacterStaticData record)
    {
        // The model must hold the new hero by now, or the old one's weapon icons would be drawn
        // again.
        Display(record);
        SkillBuffsPanel.Clear();
        _isDead = false;
        SetAllActive(DeathElements, false);
        AmmoPanelCanvasGroup.SceneObject.SetActive(true);
        CharacterButton.Interactable = true;
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void SwitchElementalPulsation(bool state)
    {
        // A repeated request is ignored, so a pulse under way does not start over.
        if (IsPulsing == state)
            return;

        IsPulsing = state;
        if (state)
            PulseAnimation.Play();
        else
            PulseAnimation.Rewind();
    }

    // The passive skills are applied after the HUD is shown.
    protected override void OnFirstFrame() => _model.Refresh();

    private static void SetAllActive(IReadOnlyList<SceneObject> elements, bool isActive)
    {
        foreach (var element in elements)
            element.SetActive(isActive);
    }

    private static void ShowAtNativeSize(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        // A hero without a weapon has no sprite, and the image is switched off rather than drawn
        // empty.
        image.Enabled = sprite is not null;
        // Has to follow the sprite's assignment, as the size is taken from it.
        image.SetNativeSize();
    }

    private void Display(CharacterStaticData record)
    {
        var element = record.CharacterBaseStats.ElementalType;
        CharacterImage.Sprite = record.CharacterUIStaticData.CardIcon;
        ElementalImage.Sprite = ElementalUIStaticData.Elementals[element].SmallOutlineIcon;
        // An element that has no colour in the table gets white instead of an exception.
        Backdrop.Color = BackdropColors.GetValueOrDefault(element, Color.White);
        ShowAtNativeSize(WeaponProgressImage, _model.WeaponData?.WeaponUIStaticData.MiniIcon);
        ShowAtNativeSize(WeaponBgImage, _model.WeaponData?.WeaponUIStaticData.MiniSolidIcon);
        foreach (var graphic in SelectedFadedImages)
            graphic.Alpha = 0f;
    }

    private void SetHealth(int health)
    {
        HealthBarText.SetNumber(health);
        // With a maximum of 0 the bar keeps its fill, since there is nothing to divide by. The
        // cast matters: 150 of 200 gives 0.75, where whole numbers would give 0.
        if (_model.MaxHealth != 0)
            HealthBarFillImage.FillAmount = (float)health / _model.MaxHealth;
    }

    private void ShowDeath()
    {
        _isDead = true;
        SetHealth(0);
        SetAllActive(DeathElements, true);
        SetAllActive(CoveredElements, false);
        SkillBuffsPanel.Clear();
        CharacterButton.Interactable = false;

        // A fallen hero fires no more, so its rounds would only be read as something still to come.
        _reloadSweep?.Kill();
        AmmoReloadImage.SceneObject.SetActive(false);
        AmmoPanelCanvasGroup.SceneObject.SetActive(false);
    }

    private void SetAmmo(int ammo)
    {
        var magazine = _model.MaxAmmoCount;
        // With 12 rounds of 30 this reads 12/30, and the weapon's icon below fills to 0.4. Without
        // a weapon the text is 0/0 and the fill stays as it was.
        AmmoText.Text = string.Create(CultureInfo.InvariantCulture, $"{ammo}/{magazine}");
        if (magazine != 0)
            WeaponProgressImage.FillAmount = (float)ammo / magazine;
    }

    private void StartReloadSweep(float seconds)
    {
        AmmoReloadImage.SceneObject.SetActive(true);
        // The overlay starts full and empties evenly over the reload, so what is left of it shows
        // the time left.
        AmmoReloadImage.FillAmount = 1f;
        _reloadSweep?.Kill();
        _reloadSweep = AmmoReloadImage.TweenFill(0f, seconds).WithEase(Ease.Linear).OnComplete(() =>
        {
            // The maximum is read when the sweep ends, not when it starts, so a magazine enlarged
            // during the reload is shown at its new size.
            SetAmmo(_model.MaxAmmoCount);
            AmmoReloadImage.SceneObject.SetActive(false);
        });
    }

    private void StartCooldownBar(float seconds)
    {
        // Runs the opposite way to the reload: empty when the cooldown starts, full when the skill
        // is ready.
        ActiveSkillBarFillImage.FillAmount = 0f;
        _cooldownFill?.Kill();
        _cooldownFill = ActiveSkillBarFillImage.TweenFill(1f, seconds).WithEase(Ease.Linear);
    }

    private void ShowSelection(bool isSelected)
    {
        // Any selection signal ends the elemental hint, even one that leaves this hero unselected.
        SwitchElementalPulsation(false);
        _selectSequence?.Kill();

        // The width is kept and the height alone changes.
        var size = CharacterImageRectTr.SizeDelta with { Y = isSelected ? SelectedHeight : DefaultHeight };
        var sequence = Tweens.Sequence().Then(CharacterImageRectTr.TweenSizeDelta(size, SelectDuration));
        foreach (var graphic in SelectedFadedImages)
            sequence.With(graphic.TweenAlpha(isSelected ? 1f : 0f, SelectDuration));
        // With the default durations, a selected card fades its ammo panel out from 0 to 0.1
        // seconds, while it grows. A deselected one shrinks first and fades the panel in from 0.3
        // to 0.4.
        sequence.At(isSelected ? 0f : SelectDuration, AmmoPanelCanvasGroup.TweenAlpha(isSelected ? 0f : 1f, AmmoFadeDuration));
        _selectSequence = sequence.WithTarget(this);
    }
}
