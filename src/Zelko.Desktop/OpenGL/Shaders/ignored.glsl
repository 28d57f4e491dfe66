// A rectangle of the picture that a camera blur leaves alone.
uniform vec4 _IgnoreX1;
uniform vec4 _IgnoreX2;
uniform vec4 _IgnoreY1;
uniform vec4 _IgnoreY2;

bool ignored(vec2 uv) {
    return uv.x > _IgnoreX1.x && uv.x < _IgnoreX2.x && uv.y > _IgnoreY1.x && uv.y < _IgnoreY2.x;
}
