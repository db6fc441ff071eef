using System.Linq;
using System.Text;
using Quillan.Wire;

namespace Quillan.Tests.Net.Wire;

public sealed class WireFormatTests
{
    private static readonly byte[] Key = Encoding.UTF8.GetBytes(WireCipher.DefaultKey);

    [Fact]
    public void The_key_stream_repeats_every_23_bytes_with_the_first_key_byte_twice_at_each_wrap()
    {
        // XOR with zero leaves the key stream itself in the buffer; 70 bytes cover three periods
        // of 23 and the first byte of a fourth.
        var data = new byte[70];
        new WireCipher().EncodeXor(data);

        // The double remainder makes the repeat: byte 22 gives 22 % 23 % 22 = 0 and byte 23 gives
        // 0 % 22 = 0, so both carry the first key byte, as do bytes 45 and 46.
        for (var i = 0; i < data.Length; i++)
            Assert.Equal(Key[(i % WireCipher.Period) % WireCipher.KeyLength], data[i]);
        Assert.Equal(Key[0], data[22]);
        Assert.Equal(Key[0], data[23]);
        Assert.Equal(Key[0], data[45]);
        Assert.Equal(Key[0], data[46]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("cmdId=6001")]
    [InlineData("cmdId=6001&PlayerAllData=H4sI+/ab==&UserName=\\u41\\u42&名字=勇者")]
    public void Scrambling_twice_gives_the_text_back(string text)
    {
        var cipher = new WireCipher();
        var body = cipher.Seal(text);

        // The body is as long as the UTF-8 bytes, not the characters: each ideograph in the last
        // row counts three.
        Assert.Equal(Encoding.UTF8.GetByteCount(text), body.Length);
        // An empty text has nothing to scramble, so its body equals its bytes and the inequality
        // would fail.
        if (text.Length > 0)
            Assert.NotEqual(Encoding.UTF8.GetBytes(text), body);
        Assert.Equal(text, cipher.Open(body));
    }

    [Fact]
    public void The_shipped_game_and_a_server_left_at_its_default_use_the_same_key() =>
        Assert.Equal(WireCipher.DefaultKey, GameSettings.Shipped.WireKey);

    [Fact]
    public void A_key_of_another_length_is_refused() => Assert.Throws<System.ArgumentException>(() => new WireCipher("short"));

    /// <summary>
    /// The later of two equal keys wins, and a part without an equals sign becomes a key with an
    /// empty value. An empty text, or the gap in "&amp;&amp;", gives a pair with empty key and
    /// value. Nothing is percent-decoded: "%26" and "+" stay as they are, which is what lets Base64
    /// data through.
    /// </summary>
    [Theory]
    [InlineData("a=1&a=2", "a:2")]
    [InlineData("a=1&a", "a:")]
    [InlineData("", ":")]
    [InlineData("x=", "x:")]
    [InlineData("cmdId=6001&Msg=a=b&&flag", "cmdId:6001|Msg:a=b|:|flag:")]
    [InlineData("PlayerAllData=H4sI+a/b+==&n=1", "PlayerAllData:H4sI+a/b+==|n:1")]
    [InlineData("k=a%26b+c", "k:a%26b+c")]
    public void Replies_split_at_every_ampersand_and_the_first_equals_sign(string text, string expected)
    {
        var pairs = FormText.Parse(text);

        Assert.Equal(expected, string.Join("|", pairs.Select(p => p.Key + ":" + p.Value)));
    }

    [Fact]
    public void A_joined_text_parses_back_to_its_pairs()
    {
        var text = FormText.Join([new("cmdId", "6001"), new("Data", "a+b/c=="), new("Empty", "")]);

        Assert.Equal("cmdId=6001&Data=a+b/c==&Empty=", text);
        Assert.Equal("a+b/c==", FormText.Parse(text)["Data"]);
    }

    /// <summary>
    /// An empty value given to AddOptional leaves out the key as well, whereas Join, tested above,
    /// writes "Empty=" for an empty value.
    /// </summary>
    [Fact]
    public void A_command_writes_its_pairs_in_order_and_skips_empty_optional_ones()
    {
        var text = new CommandText(NetCmdKeys.ReqCreateName)
            .Add(NetCmdKeys.UserId, 7)
            .Add(NetCmdKeys.UserName, UnicodeEscape.Escape("AB"))
            .Add(NetCmdKeys.UserAccount, "abc")
            .AddOptional(NetCmdKeys.UserDataBaseId, "")
            .ToString();

        Assert.Equal("cmdId=1001&userId=7&UserName=\\u41\\u42&UserAccount=abc", text);
    }

    /// <summary>
    /// With an empty command the suffix starts without an ampersand, which would otherwise parse as
    /// an empty pair.
    /// </summary>
    [Theory]
    [InlineData("cmdId=1028", "cmdId=1028&appVersion=1.0.5&Platform=Android&Language=zhCN&ChannelId=1&GameID=1")]
    [InlineData("", "appVersion=1.0.5&Platform=Android&Language=zhCN&ChannelId=1&GameID=1")]
    public void The_common_suffix_follows_the_command(string command, string expected) =>
        Assert.Equal(expected, CommandText.WithSuffix(command, new ClientInfo("1.0.5", "Android", "zhCN", 1)));

    [Theory]
    [InlineData("AB", "\\u41\\u42")]
    [InlineData("a&b", "\\u61\\u26\\u62")]
    [InlineData("勇", "\\u52c7")]
    [InlineData("\n", "\\ua")]
    [InlineData("", "")]
    public void Typed_texts_travel_as_unicode_groups_without_leading_zeros(string text, string escaped)
    {
        Assert.Equal(escaped, UnicodeEscape.Escape(text));
        Assert.True(UnicodeEscape.TryUnescape(escaped, out var back));
        Assert.Equal(text, back);
    }

    /// <summary>
    /// The rows fail for a missing backslash group, a group without digits, a group with non-hex
    /// letters and a group of five digits, one more than a UTF-16 unit can need.
    /// </summary>
    [Theory]
    [InlineData("plain")]
    [InlineData("\\u")]
    [InlineData("\\u41\\uzz")]
    [InlineData("\\u12345")]
    public void A_text_that_is_not_unicode_groups_does_not_unescape(string text) => Assert.False(UnicodeEscape.TryUnescape(text, out _));

    [Fact]
    public void Masking_hides_every_secret_value_and_keeps_the_rest()
    {
        var text =
            "cmdId=101&UserAccount=abc&UserPassword=pw1&NewUserPassword=pw2&IdentityID=110101&RealName=\\u41"
            + "&cpSign=s1&sign=s2&purchaseToken=t1&IOSIAPAppOrder=r1&accessKey=k1&PlayerAllData=H4sI&PlayerRole={\"a\":1}&UserName=";

        var masked = FormText.MaskSecrets(text);

        foreach (var secret in new[] { "pw1", "pw2", "110101", "\\u41", "s1", "s2", "t1", "r1", "k1", "H4sI", "{\"a\":1}" })
            Assert.DoesNotContain(secret, masked);
        Assert.StartsWith("cmdId=101&UserAccount=abc&UserPassword=" + FormText.Mask + "&", masked);
        Assert.EndsWith("&UserName=", masked);
        // The keys must survive in the same order, so that a masked text still shows which fields
        // were sent; the empty UserName at the end also stays empty, without a mask.
        Assert.Equal(FormText.Parse(text).Keys, FormText.Parse(masked).Keys);
    }

    [Theory]
    [InlineData(NetCmdKeys.CmdId, "cmdId")]
    [InlineData(NetCmdKeys.UserId, "userId")]
    [InlineData(NetCmdKeys.GooglePurchaseToken, "purchaseToken")]
    [InlineData(NetCmdKeys.UserDataBaseId, "UserDataBaseId")]
    public void Key_names_are_their_own_names_but_for_three(string key, string text) => Assert.Equal(text, key);

    /// <summary>
    /// Values are sent without encoding, so an ampersand inside one would end it early and start
    /// another pair when parsed. Null and empty values hold none and pass.
    /// </summary>
    [Theory]
    [InlineData("abc", true)]
    [InlineData("", true)]
    [InlineData(null, true)]
    [InlineData("a&b", false)]
    public void A_value_with_an_ampersand_is_not_safe_to_send_verbatim(string? value, bool safe) =>
        Assert.Equal(safe, FormText.IsSafeValue(value));
}
