in vec2 vUv;

uniform sampler2D uPicture;

out vec4 oColor;

void main()
{
    oColor = texture(uPicture, vUv);
}
