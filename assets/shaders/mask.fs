#version 330

// Cuts a picture by the alpha of a mask picture of the same size: inside the mask's shape, or
// outside it when `reversed` is 1.

in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform sampler2D maskTexture;
uniform vec4 colDiffuse;
uniform float reversed;

out vec4 finalColor;

void main()
{
    vec4 texel = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    float coverage = texture(maskTexture, fragTexCoord).a;
    if (reversed > 0.5) coverage = 1.0 - coverage;
    finalColor = vec4(texel.rgb, texel.a * coverage);
}
