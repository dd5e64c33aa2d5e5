# contact: christine
Treasurer. I am in the city archive. Please sit down.
Tram takings, a foggy Friday, decades ago. One Swift & Sparrow messenger, no change on him.
* Christine. How much was the fare?
- Four cents.
The city has been short ever since. I have the envelope with me. I always have.
* You should be the one to pay it in.
  Done. It balances. Everything, everywhere, balances.
  I made a noise. The archivist has asked me to leave. # happiness: 8
* Shouldn't we charge interest?
  That is the most beautiful thing anyone has ever said to me.
  With penalties it is quite a sum. Mr Pruitt paid at once. There is a finder's fee. # money: 2004
- I am taking the afternoon off. What does one do?
-> END
