/*
 * Pins down what Secrets.Scrub withholds from a line of text and what it must leave alone, both
 * for secrets known by their look or label and for secrets that the caller names.
 */
using Hoofwick.Services.Support;

namespace Hoofwick.Tests.Services;

public sealed class SecretsTests
{
    private const string Token = "9f86d081884c7d659a2feaa0c55ad015a3bf4f1b2b0b822cd15d6c15b0f00a08";

    /// <summary>
    /// The last three lines must come out as they went in. One of them already holds the withheld
    /// mark, so a scrubbed line can be scrubbed again without change.
    /// </summary>
    [Theory]
    [InlineData("""{"email":"a@b.org","password":"hunter2"}""", """{"email":"a@b.org","password":"(withheld)"}""")]
    [InlineData("""{"password":"say \"neigh\" twice"}""", """{"password":"(withheld)"}""")]
    [InlineData("password=hunter2&user=amy", "password=(withheld)&user=amy")]
    [InlineData("My PASSWORD: hunter2, sorry", "My PASSWORD: (withheld), sorry")]
    [InlineData("headers Token: abc123 Device-Id: x", "headers Token: (withheld) Device-Id: x")]
    [InlineData("Authorization: Bearer abc.def-ghi", "Authorization: (withheld) (withheld)")]
    [InlineData("token " + Token, "token (withheld)")]
    [InlineData("key Zm9vYmFyYmF6cXV4MTIzNDU2Nzg5MGFiY2RlZmdoaWprbG1u end", "key (withheld) end")]
    [InlineData("[Horse] Maple passed the fence in 12 ms", "[Horse] Maple passed the fence in 12 ms")]
    [InlineData("""asset {"aid":"6f1c2d3e-4b5a-6978-8a9b-0c1d2e3f4a5b"}""", """asset {"aid":"6f1c2d3e-4b5a-6978-8a9b-0c1d2e3f4a5b"}""")]
    [InlineData("[APIManager] Send request to: https://x/vossa/1.1/auth/ json: (withheld)", "[APIManager] Send request to: https://x/vossa/1.1/auth/ json: (withheld)")]
    public void WhatLooksLikeASecretIsWithheldAndTheRestIsKept(string line, string kept) => Assert.Equal(kept, Secrets.Scrub(line));

    /// <summary>
    /// The eight letters of "Sn0wdrop" are enough to be withheld, the three of "ate" are not. The
    /// null that follows the secret must be accepted and ignored.
    /// </summary>
    [Theory]
    [InlineData("login of Sn0wdrop failed", "Sn0wdrop", "login of (withheld) failed")]
    [InlineData("the pony ate", "ate", "the pony ate")]
    public void AKnownSecretIsWithheldWhereverItStandsUnlessItIsTooShortToTell(string line, string secret, string kept) =>
        Assert.Equal(kept, Secrets.Scrub(line, secret, null));
}
