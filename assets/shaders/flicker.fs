#version 330

// Lights a picture up as a drop target: the texels are pulled towards `highlightColor` by
// `intensity` (0 to 1, which the caller varies from frame to frame to make it flicker), and a
// rim near the picture's edge glows a little more.

in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform float intensity;
uniform vec4 highlightColor;
uniform vec4 uvRect;

out vec4 finalColor;

void main()
{
    vec4 texel = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    vec2 size = uvRect.zw;
    if (size.x <= 0.0 || size.y <= 0.0) size = vec2(1.0);
    vec2 local = (fragTexCoord - uvRect.xy) / size;
    float edge = min(min(local.x, 1.0 - local.x), min(local.y, 1.0 - local.y));
    float rim = 1.0 - smoothstep(0.0, 0.12, edge);
    float amount = clamp(intensity, 0.0, 1.0) * (0.55 + 0.45 * rim) * highlightColor.a;
    vec3 rgb = mix(texel.rgb, highlightColor.rgb, amount);
    finalColor = vec4(rgb, texel.a);
}
