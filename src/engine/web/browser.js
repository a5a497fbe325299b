// The few browser objects that a page's scripts may use, built on the functions that WebPage hands in.
// An element is only a number on this side, so no script ever holds an object of the engine.
host => {
  'use strict';

  // One string holds both parts of the key, so a click listener on element 7 sits under "7 click"
  // and the page's own go under "document" and the type.
  const listeners = new Map();
  const listen = (target, type, listener) => {
    const key = `${target} ${type}`;
    // The array is replaced, not extended, so a listener added during an event first hears the
    // next one. The same listener added twice is called twice.
    listeners.set(key, [...listeners.get(key) ?? [], listener]);
  };

  const element = handle => ({
    get id() { return this.getAttribute('id') ?? ''; },
    get textContent() { return host.text(handle); },
    set textContent(text) { host.setText(handle, String(text)); },
    get hidden() { return this.getAttribute('hidden') !== null; },
    set hidden(hidden) { host.setHidden(handle, Boolean(hidden)); },
    getAttribute: name => host.attribute(handle, name),
    addEventListener: (type, listener) => listen(handle, type, listener),
  });
  // Every lookup wraps the handles anew, so two wrappers of one element are not equal, yet they
  // share listeners through the handle.
  const select = selector => JSON.parse(host.select(selector)).map(element);

  const response = (status, body) => ({
    status,
    ok: status >= 200 && status < 300,
    text: async () => body,
    json: async () => JSON.parse(body),
  });

  Object.assign(globalThis, {
    window: globalThis,
    external: { postMessage: text => host.post(String(text)) },
    location: { search: host.search },
    navigator: { get language() { return host.language(); } },
    crypto: { randomUUID: () => host.uuid() },
    document: {
      get hidden() { return host.hidden(); },
      // Quoting the id as JSON keeps spaces and quotes inside the selector's string.
      getElementById: id => select(`[id=${JSON.stringify(id)}]`)[0] ?? null,
      querySelectorAll: select,
      addEventListener: (type, listener) => listen('document', type, listener),
    },
    localStorage: {
      getItem: key => host.stored(String(key)),
      setItem: (key, value) => host.store(String(key), String(value)),
      // A real null marks removal, whereas setItem turns null into the text "null".
      removeItem: key => host.store(String(key), null),
    },
    setTimeout: (action, milliseconds = 0) => host.after(milliseconds / 1000, action),
    // Only a status of 0 rejects. A 404 resolves, with ok false.
    fetch: (path, { method = 'GET', body = '' } = {}) => new Promise((resolve, reject) =>
      host.request(String(path), method === 'POST' ? String(body) : null,
        (status, text) => status ? resolve(response(status, text)) : reject(new TypeError('Failed to fetch')))),
  });

  // The host calls this to deliver an event. A listener that throws keeps the later ones from
  // running.
  return (target, type) => listeners.get(`${target} ${type}`)?.forEach(listener => listener({ type }));
}
