in vec2 vUv;

uniform sampler2D uPicture;
uniform sampler2D uSecond;

out vec4 oColor;

void main()
{
    vec4 sharp = texture(uPicture, vUv);
    vec4 blurred = texture(uSecond, vUv);
    oColor = vec4(mix(sharp.rgb, blurred.rgb * sharp.a, blurred.a), sharp.a);
}
