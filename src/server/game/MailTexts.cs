namespace Quorvane.Server;

/// <summary>A mail stores the name of its text, so that it is listed in the language the player uses now.</summary>
internal static class MailTexts
{
    public const string Welcome = "welcome";
    public const string Drinks = "drinks";

    private static readonly Dictionary<(string Text, string Language), string> Texts = new()
    {
        [(Welcome, "kor")] = "스틸워터 클리닉에 오신 것을 환영합니다. 자주 저장하세요.",
        [(Welcome, "eng")] = "Welcome to Stillwater Clinic. Do save often.",
        [(Welcome, "vietnamese")] = "Chào mừng đến Stillwater. Nhớ lưu đều nhé.",
        [(Welcome, "chinese")] = "欢迎来到静水诊所。请记得经常存档。",
        [(Welcome, "indonesia")] = "Selamat datang di Stillwater. Rajinlah menyimpan.",
        [(Welcome, "japanese")] = "スティルウォーター・クリニックへようこそ。セーブはこまめに。",
        [(Drinks, "kor")] = "복도에서는 뛰지 마세요. 그래도 뛰어야 한다면 이걸 드세요.",
        [(Drinks, "eng")] = "No running in the corridors. If you must, drink these.",
        [(Drinks, "vietnamese")] = "Cấm chạy ở hành lang. Nếu cần, hãy uống thứ này.",
        [(Drinks, "chinese")] = "走廊内请勿奔跑。非跑不可的话，就喝这个吧。",
        [(Drinks, "indonesia")] = "Dilarang lari di lorong. Kalau terpaksa, minumlah ini.",
        [(Drinks, "japanese")] = "廊下は走らないでください。どうしてもの時は、これを。",
    };

    /// <summary>An unknown language gets English; a text without translations is shown as it is stored.</summary>
    public static string In(string? language, string text) =>
        Texts.GetValueOrDefault((text, language ?? "")) ?? Texts.GetValueOrDefault((text, "eng"), text);
}
