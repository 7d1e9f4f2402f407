using System.Text.Json;
using System.Text.Json.Serialization;

namespace Checkers.Protocol;

/// <summary>The JSON form of the back end's requests and answers; a missing or null member makes a body unreadable.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Nothing))]
[JsonSerializable(typeof(Refusal))]
[JsonSerializable(typeof(LoginRequest))]
[JsonSerializable(typeof(LoginResult))]
[JsonSerializable(typeof(List<NewsItem>))]
[JsonSerializable(typeof(PlayerRequest))]
[JsonSerializable(typeof(DisplayNameRequest))]
[JsonSerializable(typeof(AvatarRequest))]
[JsonSerializable(typeof(WriteDataRequest))]
[JsonSerializable(typeof(ReadDataRequest))]
[JsonSerializable(typeof(CurrencyRequest))]
[JsonSerializable(typeof(StatisticsRequest))]
[JsonSerializable(typeof(LeaderboardRequest))]
[JsonSerializable(typeof(List<LeaderboardEntry>))]
[JsonSerializable(typeof(List<PublicProfile>))]
[JsonSerializable(typeof(FeedbackReport))]
public sealed partial class WireJson : JsonSerializerContext;
