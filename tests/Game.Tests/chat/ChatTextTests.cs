/*
 * Checks how private notes, friend requests and challenges read from text, both from hand-written
 * samples and by writing a value and parsing it back. Parse answers null for text it refuses, so
 * the tests use ?. and compare with null.
 */
namespace Checkers.Tests;

public sealed class ChatTextTests
{
    /// <summary>
    /// An empty payload still makes a note, while a number is no keyword, although enum parsing
    /// would take "1" by default. In "A|da|ACCEPTED" the part between the first two bars is "da",
    /// so the note is refused.
    /// </summary>
    [Theory]
    [InlineData("Ada|ACCEPTED", "Ada", ChatKeyword.ACCEPTED)]
    [InlineData("Ada|accepted|and more", "Ada", ChatKeyword.ACCEPTED)]
    [InlineData("|JoinGame", "", ChatKeyword.JOINGAME)]
    [InlineData("Ada", null, null)]
    [InlineData("Ada|1", null, null)]
    [InlineData("A|da|ACCEPTED", null, null)]
    public void The_keyword_lies_between_the_first_two_bars(string text, string? payload, ChatKeyword? keyword) =>
        Assert.Equal((payload, keyword), (PrivateNote.Parse(text)?.payload, PrivateNote.Parse(text)?.keyword));

    [Theory]
    [InlineData("Ada")]
    [InlineData("x\",sender:\"EVE")]
    [InlineData("back\\")]
    [InlineData("Zoë {a:b},\n")]
    public void No_name_changes_the_rest_of_a_request(string name)
    {
        var (request, challenge) = (new FriendRequest("ID", name), new Challenge("OnlineRandom", "OnlineRandom1:02:03 PM", name, "ID"));
        Assert.Equal(request, FriendRequest.Parse($"{request}"));
        Assert.Equal(challenge, Challenge.Parse($"{challenge}"));
    }

    /// <summary>
    /// Written raw, this payload would put ACCEPTED between the first two bars, so writing must
    /// keep a payload's own bars from acting as separators.
    /// </summary>
    [Fact]
    public void A_bar_in_a_name_cannot_choose_the_keyword() =>
        Assert.Equal(ChatKeyword.FRIENDREQUEST, PrivateNote.Parse($"{new PrivateNote("x|ACCEPTED|", ChatKeyword.FRIENDREQUEST)}")?.keyword);

    [Theory]
    [InlineData("""{gameMode: modeName, roomName : "1232", senderID:7}""", "1232")]
    [InlineData("""{senderName:"Ada"}""", null)]
    [InlineData("""{roomName:"1232" """, null)]
    [InlineData("""{roomName:"\q"}""", null)]
    [InlineData("""{roomName:"\ud800"}""", null)]
    [InlineData("", null)]
    public void A_challenge_needs_no_quotes_but_it_needs_a_room(string text, string? room) =>
        Assert.Equal(room, Challenge.Parse(text)?.roomName);
}
