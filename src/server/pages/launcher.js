// The launcher's side of the bridge. The game calls window.Lumeth; the page answers with {key, value} messages.
(() => {
  'use strict';

  const SPLASH_MS = 700;
  const KOREAN = '23';
  const GUEST_LINK = 7;
  const NOTICE_SHORTCUT = 1;
  const UNAVAILABLE = 503;

  const query = Object.fromEntries(
    location.search.slice(1).split('&').map(pair => pair.split('=').map(decodeURIComponent)));
  let account = query.tok && query.tok !== '-' ? { ano: query.ano, tok: query.tok } : null;
  let language = query.language;
  let screen = 'splash';
  let afterNotice = hide;
  let noticeIsDue = false;
  let signingIn = false;

  const element = id => document.getElementById(id);
  const send = (key, value = '') => window.external.postMessage(JSON.stringify({ key, value }));
  const onClick = (id, action) => element(id).addEventListener('click', action);

  // Answers the reply's fields and its status, which is 0 when no readable reply came.
  async function post(path, fields) {
    const body = Object.entries({ pid: query.pid, ...fields })
      .map(pair => pair.map(encodeURIComponent).join('=')).join('&');
    try {
      const headers = { 'Content-Type': 'application/x-www-form-urlencoded' };
      const response = await fetch(path, { method: 'POST', headers, body });
      return { ...(response.ok ? await response.json() : {}), status: response.status };
    } catch {
      return { status: 0 };
    }
  }

  const isRefusal = reply => reply.status >= 400 && reply.status < 500;

  // The game only tells Korean from the rest; the view's own language settles which of the rest it is.
  function translate() {
    const own = navigator.language.slice(0, 2);
    const texts = language === KOREAN ? TEXTS.ko : (own !== 'ko' && TEXTS[own]) || TEXTS.en;
    for (const label of document.querySelectorAll('[data-text]'))
      label.textContent = texts[label.getAttribute('data-text')];
    element('nickname').textContent = localStorage.getItem('nickname') ?? 'Lumeth';
    element('account').textContent = account ? texts.account.replace('{0}', account.ano) : texts.signedOut;
    element('ask-logout').hidden = !account;
  }

  function show(name) {
    screen = name;
    translate();
    for (const section of document.querySelectorAll('section'))
      section.hidden = section.id !== name;
  }

  function hide() {
    send('state', 'hide');
  }

  function showNotice(next) {
    afterNotice = next;
    show('notice');
  }

  // It outlives a log-out, which is how a guest gets the same account back.
  function deviceSecret() {
    if (!localStorage.getItem('device'))
      localStorage.setItem('device', crypto.randomUUID());
    return localStorage.getItem('device');
  }

  async function signInAsGuest() {
    if (signingIn)
      return;
    signingIn = true;
    const { ano, tok, nic, status } = await post('guest', { device: deviceSecret() });
    signingIn = false;
    const failed = !(ano && tok && nic);
    element('login-failed').hidden = !failed;
    if (status === UNAVAILABLE)
      show('damaged');
    if (failed)
      return;
    account = { ano, tok };
    localStorage.setItem('nickname', nic);
    send('tok', tok);
    send('ano', ano);
    send('nic', nic);
    send('links', JSON.stringify([GUEST_LINK]));
    send('state', 'banner');
  }

  function logOut() {
    account = null;
    noticeIsDue = false;
    localStorage.removeItem('nickname');
    send('logout');
  }

  let splashIsDone = false;
  function endSplash() {
    splashIsDone = true;
    show('splash');
    send('state', 'splash_done');
    if (account)
      send('links', JSON.stringify([GUEST_LINK]));
    send('state', account ? 'pass_login' : 'need_login');
  }

  async function start() {
    send('state', 'init');
    show('splash');
    const splash = new Promise(done => setTimeout(done, SPLASH_MS));
    const check = account ? await post('jwt', account) : {};
    // Only a refusal ends the account: signing in anew would cost the player their settings.
    if (isRefusal(check))
      account = null;
    await splash;
    if (check.status === UNAVAILABLE)
      show('damaged');
    else
      endSplash();
  }

  const back = {
    splash: () => {},
    // Not a state: the game must go on knowing that a login is needed.
    login: () => send('hide'),
    notice: () => {
      localStorage.setItem('noticeRead', 'yes');
      afterNotice();
    },
    home: hide,
    logout: () => show('home'),
    damaged: () => splashIsDone ? show('login') : endSplash(),
  };

  window.Lumeth = {
    onTryLogin() {
      element('login-failed').hidden = true;
      noticeIsDue = false;
      show('login');
    },

    async RequestJWT() {
      const reply = account ? await post('jwt', account) : {};
      if (isRefusal(reply)) {
        account = null;
        send('state', 'need_login');
      } else if (account) {
        // The game shows the page again after its login, and waits for it to go from "banner" to "hide".
        noticeIsDue = true;
        show('splash');
        send('state', 'banner');
      }
      send('jwt', reply.jwt || 'error');
    },

    onLumethShortcut(shortcut) {
      noticeIsDue = false;
      if (shortcut === NOTICE_SHORTCUT)
        showNotice(hide);
      else
        show('home');
    },

    onBackKeyPressed: () => back[screen](),

    setLanguageCode(code) {
      language = String(code);
      translate();
    },

    // This launcher has guest accounts only, no chat, and nothing to type.
    onOAuthJavaResponse() {},
    onScreenshotCaptured() {},
    onKeyboardVisibility() {},
  };

  document.addEventListener('visibilitychange', () => {
    if (document.hidden || !noticeIsDue)
      return;
    noticeIsDue = false;
    if (localStorage.getItem('noticeRead'))
      hide();
    else
      showNotice(hide);
  });

  onClick('guest', signInAsGuest);
  onClick('notice-read', back.notice);
  onClick('resume', hide);
  onClick('show-notice', () => showNotice(() => show('home')));
  onClick('ask-logout', () => show('logout'));
  onClick('stay', back.logout);
  onClick('leave', logOut);
  onClick('damaged-read', back.damaged);
  start();
})();
