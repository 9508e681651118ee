namespace Crustworks.Tests.Interface;

public sealed class WidgetTests
{
    [Fact]
    public void ASecondTapRestartsTheCircle()
    {
        using var host = HeadlessHost.WithScenes(static _ => { });
        // One frame lasts 5 ms at this rate, half of the 0.01 second tolerance used for the
        // duration below.
        host.FramesPerSecond = 200;
        var self = Stage.Scene.Add(new Canvas("Screen")).Add(new Picture());
        Sprite[] frames = [.. Enumerable.Range(0, 12).Select(frame => new Sprite($"{frame}"))];
        var circle = self.Attach(new SpriteAnimation { _circleSprites = frames, _selfImage = self, _spriteChangingImage = self.Add(new Picture()) });

        circle.AnimateWithAnchorPosition(Vector2.Zero);
        host.Run(0.5f);
        circle.AnimateWithAnchorPosition(new(30, 40));
        Assert.Equal((frames[0], new Vector2(30, 40)), (circle._spriteChangingImage.Sprite, self.Offset));
        // Time counts from the second tap. Had the first run simply carried on, about 0.15 seconds
        // would be left after the half second already played.
        Assert.Equal(0.65, host.RunUntil(() => !self.Active), 0.01);
    }

    [Fact]
    public void TheShineRotationPicksOnlyTheWillingAndOutlastsBeingHidden()
    {
        using var host = HeadlessHost.WithScenes(static _ => { });
        var rotation = Stage.Scene.Point("Rotation").Attach(new RandomShineAnimator());
        var member = new Member();
        rotation.AddShineObject(member);
        host.Run(5);
        Assert.False(member.HasShone);

        rotation.Object.Active = false;
        // The inner assignment runs first, so the member is already willing when the rotation
        // becomes active again.
        rotation.Object.Active = member.IsWilling = true;
        host.RunUntil(() => member.HasShone, rotation._maxTime + 0.1f);
    }

    [Theory]
    [InlineData(true, "+$250")]
    [InlineData(false, "$250")]
    public void ARewardFloatsUpFadesAndReportsBack(bool hasSign, string text)
    {
        using var host = HeadlessHost.WithScenes(static _ => { });
        var tag = Stage.Scene.Add(new WorldTag());
        var popup = tag.Attach(new RewardFeedbackObject { _rewardText = tag.Add(new Label()), _verticalMovement = 2, _movementDuration = 1 });
        bool isDone = false;
        popup.AddReward(250, () => isDone = true, hasSign);
        Assert.Equal(1, host.RunUntil(() => isDone), 0.02);
        // The tag starts at height 0 and ends at 2, the vertical movement set above, with its text
        // fully faded out.
        Assert.Equal((text, 0f, 2f), (popup._rewardText.Text, popup._rewardText.Alpha, tag.Position.Y));
    }

    [Fact]
    public void ContentIsAsTallAsItsActiveRows()
    {
        var content = new Element();
        foreach (var (height, isActive) in new[] { (100, true), (50, true), (999, false), (80, true) })
        {
            content.Add(new Element { Height = height, Active = isActive });
        }

        new ScrollViewContentResizer { content = content }.UpdateContentHeight();
        // The active rows add up to 100 + 50 + 80 = 230, and the resizer adds 40 beyond them.
        // Counting the inactive row would give at least 1229.
        Assert.Equal(270, content.Height);
    }

    private sealed class Member : ShineAnimator
    {
        public bool IsWilling { get; set; }

        public bool HasShone { get; private set; }

        public bool CanShine() => IsWilling;

        public void Shine() => HasShone = true;
    }
}
