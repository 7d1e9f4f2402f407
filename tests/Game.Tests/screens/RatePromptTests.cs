/*
 * Opens the intro scene with a stored launch count and earlier answer, then reads the message box.
 * The nullable answer is split into two preferences, asked and enjoying, where null means not
 * asked yet; a null question expects an empty box.
 */
namespace Checkers.Tests;

public sealed class RatePromptTests : GameTest
{
    [Theory]
    [InlineData(4, null, null)]
    [InlineData(10, null, LKeys.AREYOUENJOYING)]
    [InlineData(10, false, null)]
    [InlineData(20, false, LKeys.AREYOUENJOYING)]
    [InlineData(20, true, LKeys.RATEUSREQUEST)]
    public void What_is_asked_depends_on_the_launch_and_the_earlier_answer(int launch, bool? enjoys, LKeys? question)
    {
        (PlayerPreference.isLoggedIn, PlayerPreference.launchCount) = (true, launch);
        (PlayerPreference.askedOnceIfEnjoyingTheGame, PlayerPreference.enjoyingTheGame) = (enjoys is not null, enjoys is true);

        Host.Show(IntroScene.Build());
        Run(6);

        Assert.Equal(question is { } key ? Game.GetLocTxt(key) : "", DialogBox.messageBox!.body.Text);
    }
}
