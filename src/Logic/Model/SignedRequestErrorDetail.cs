/*
 * Carries the nested detail of a refused signed request's error body.
 */
namespace Model;

public sealed class SignedRequestErrorDetail
{
    public string? error;
    public string? description;
}
