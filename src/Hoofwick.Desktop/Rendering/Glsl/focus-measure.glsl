// Keeps the picture's colour, and writes into alpha how far out of focus it is: 0 before the subject, 0.5 on it, 1 behind.
in vec2 vUv;

uniform sampler2D uPicture;
uniform sampler2D uSecond;
uniform vec2 uClipping;
uniform vec2 uSharp;

out vec4 oColor;

void main()
{
    float range = 1.0 / mix(1.0 / uClipping.x, 1.0 / uClipping.y, texture(uSecond, vUv).r);
    float blur = 1.0 - clamp(range, uSharp.x, uSharp.y) / range;
    oColor = vec4(texture(uPicture, vUv).rgb, clamp(blur * 0.6 + 0.5, 0.0, 1.0));
}
