layout(location = 0) in vec2 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;
layout(location = 3) in vec4 cornerShape;
layout(location = 4) in vec4 cornerStyle;

uniform vec2 screenSize;

out vec2 uv;
out vec2 offset;
flat out vec2 halfSize;
flat out vec4 color;
flat out vec4 style;

void main()
{
    uv = cornerUv;
    offset = cornerShape.xy;
    halfSize = cornerShape.zw;
    color = vec4(cornerColor.rgb, 1.0) * cornerColor.a;
    style = cornerStyle;
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
