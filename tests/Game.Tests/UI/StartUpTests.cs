/*
 * Checks the loading message for a number of booted services: 0 and 4 give the first text, 5 and 6
 * share the next, and 18 to 21 give one each.
 */
using Code.UI.Modals;

namespace Code.Tests.UI;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(0, "warming up...")]
    [InlineData(4, "warming up...")]
    [InlineData(5, "dusting blacksmith equipment...")]
    [InlineData(6, "dusting blacksmith equipment...")]
    [InlineData(18, "insulting the dwarves...")]
    [InlineData(19, "filling the tankards...")]
    [InlineData(20, "firing up the forge...")]
    [InlineData(21, "almost there...")]
    public void TheLoadingMessageFollowsTheServicesBooted(int booted, string message) =>
        Assert.Equal(message, InitModal.GetMessage(booted));
}
