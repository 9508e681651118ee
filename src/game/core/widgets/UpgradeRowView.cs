namespace com.vorbelt;

/// <summary>The parts of one row of the upgrades panel.</summary>
public sealed record UpgradeRowView
{
    public required Label _upgradePriceText { get; init; }

    /// <summary>The value in force and the last one, such as "12/120".</summary>
    public required Label _upgradedValueText { get; init; }

    /// <summary>"Level 3".</summary>
    public required Label _nextUpgradePercentageText { get; init; }

    public required Button _upgradeButton { get; init; }

    public required Picture _buttonImage { get; init; }

    public required Picture _buttonOverlay { get; init; }

    /// <summary>The tint of <see cref="_buttonImage"/> when the price can be paid.</summary>
    public required Colour _activeTextColor { get; init; }

    public required Colour _inactiveTextColor { get; init; }

    public required Colour _activeButtonOverlayColor { get; init; }

    public required Colour _inactiveButtonOverlayColor { get; init; }

    /// <summary>The colour of the price when it can be paid.</summary>
    public required Colour _originalTextColor { get; init; }

    public required Colour _inactiveColor { get; init; }

    /// <summary>The part of the bar that is reached. Both bars slide in from the left of a clipped track: full at x = 0.</summary>
    public required Element _frontBar { get; init; }

    /// <summary>The part of the bar that the next level would reach.</summary>
    public required Element _backBar { get; init; }

    /// <summary>Only a row that waits for the restaurant has one.</summary>
    public UpgradeRowLock? Lock { get; init; }
}

/// <summary>The parts of a row that change when the restaurant is bought.</summary>
public sealed record UpgradeRowLock
{
    /// <summary>The frame of the row's icon.</summary>
    public required Picture _image { get; init; }

    public required Picture _lockedImage { get; init; }

    public required Picture _unlockedImage { get; init; }

    public required Colour _lockedColor { get; init; }

    public required Colour _unlockedColor { get; init; }

    public required SceneObject _lockedParent { get; init; }

    public required SceneObject _unlockedParent { get; init; }

    public required Label _lockedText { get; init; }
}
